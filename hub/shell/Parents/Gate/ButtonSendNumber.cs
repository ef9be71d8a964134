/// <summary>A digit key of the gate: its digit becomes the units, and the others move up, as on a calculator.</summary>
public sealed class ButtonSendNumber : GateKey
{
    /// <summary>The object whose text is this key's digit.</summary>
    public Node selfNumber = null!;

    public void onClick()
    {
        if (GateDigits.Read() is { Count: < Places } digits)
            Display([selfNumber.Get<Label>().Text, .. digits]);
    }
}
