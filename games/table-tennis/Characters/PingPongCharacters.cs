namespace qz010lotur;

/// <summary>A roster of contestants. A match does not consult it.</summary>
public sealed class PingPongCharacters : Component
{
    public List<Character> _characters = [];
}
