namespace Pluvo.Hub;

/// <summary>Keeps as many candles on a cake as the age picker shows, for children who count before they read numbers.</summary>
public sealed class BirthdayCake : Component
{
    private const float WidestStep = 34;
    private const float RowWidth = 210;

    public Label age = null!;
    public Springy spring = null!;
    public List<Node> candles = [];

    private string? shown;

    protected override void OnLateFrame()
    {
        if (age.Text == shown)
            return;

        int count = Math.Min(Array.IndexOf(Ages.All, age.Text) + 2, candles.Count);
        float step = Math.Min(WidestStep, RowWidth / count);
        for (int i = 0; i < candles.Count; i++)
        {
            candles[i].Active = i < count;
            candles[i].Rect.Position = candles[i].Rect.Position.WithX((i - (count - 1) / 2f) * step);
        }

        if (shown is not null)
        {
            spring.Bump(1.1f);
            Audio.Play("sfx/pop", pitch: 0.8f + count * 0.05f);
        }

        shown = age.Text;
    }
}
