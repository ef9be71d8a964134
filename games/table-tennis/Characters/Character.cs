namespace qz010lotur;

/// <summary>A named contestant and a score, for a roster.</summary>
public sealed class Character(string name)
{
    private readonly string _name = name;

    public string Name => _name;

    public int Score { get; set; }
}
