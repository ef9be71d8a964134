namespace qz032tarquela;

/// <summary>Spells a hidden label out in pictures: lettering it anew in every frame would be costly, and would jitter.</summary>
public sealed class ClockFace : Component
{
    public Label source = null!;
    public Image[] cells = [];

    /// <summary>The ten digits, then the colon.</summary>
    public Sprite[] signs = [];

    protected override void OnLateFrame()
    {
        string text = source.Text;
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].Enabled = i < text.Length;
            if (i < text.Length)
                cells[i].Sprite = signs[char.IsAsciiDigit(text[i]) ? text[i] - '0' : ^1];
        }
    }
}
