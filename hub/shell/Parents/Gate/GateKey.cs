namespace Pluvo.Hub;

/// <summary>A key that changes the gate's display.</summary>
public abstract class GateKey : Component
{
    protected const int Places = 3;

    /// <summary>The template of a digit.</summary>
    public Node number = null!;
    public Node firstNumberPosition = null!;
    public Node secondNumberPosition = null!;
    public Node thirdNumberPosition = null!;

    /// <summary>Replaces the display with these digits, units first.</summary>
    protected void Display(List<string> digits)
    {
        GateDigits.Clear();
        ReadOnlySpan<Node> positions = [firstNumberPosition, secondNumberPosition, thirdNumberPosition];
        for (int place = 0; place < digits.Count; place++)
        {
            var digit = number.Copy(positions[place]);
            digit.Name = $"{place + 1}º Number";
            digit.Get<Label>().Text = digits[place];
        }
    }
}
