namespace qz009fesko;

/// <summary>The two pictures of a heart.</summary>
public sealed class LifeHolder : Component
{
    public Sprite spriteOn = null!, spriteOff = null!;
}
