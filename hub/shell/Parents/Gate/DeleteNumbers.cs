/// <summary>The gate's erase key: the newest digit goes, and the others move down.</summary>
public sealed class DeleteNumbers : GateKey
{
    public void onClick() => Display([.. GateDigits.Read().Skip(1)]);
}
