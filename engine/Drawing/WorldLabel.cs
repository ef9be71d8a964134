namespace Pluvo.Engine;

/// <summary>Text among the sprites. Its font size and its rectangle are still in pixels, a hundred to the unit.</summary>
public sealed class WorldLabel : Label
{
    private protected override float Unit => 0.01f;
}
