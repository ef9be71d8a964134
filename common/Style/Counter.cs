using System.Globalization;

namespace Pluvo.Common;

/// <summary>A number on a pill beside its picture. The picture jumps whenever the text changes, whoever changes it.</summary>
public sealed class Counter : Component
{
    private string? seen;

    public Label Text { get; set; } = null!;

    public Image Badge { get; set; } = null!;

    /// <summary>How far the picture swells; 1 keeps it still.</summary>
    public float Bump { get; set; } = 1.35f;

    /// <summary>Cheap enough to call every frame.</summary>
    public void Show(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(Text.Text))
            Text.Text = digits[..length].ToString();
    }

    protected override void OnLateFrame()
    {
        if (seen is not null && seen != Text.Text)
            Badge.Get<Springy>().Bump(Bump);
        seen = Text.Text;
    }
}
