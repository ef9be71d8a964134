/// <summary>A row of the box catalogue.</summary>
public sealed class PandoraBoxData
{
    public string pbName = "";
    public string thumbImg = "";
}
