/*
 * Swaps the picture of the Image on its own node for the sprite that goes with one of three names,
 * and keeps the current picture for another name.
 */
namespace qz011brane;

/// <summary>The face on the end panel.</summary>
public sealed class MenuCharacter : Component
{
    public const string Sad = "sad";
    public const string Neutral = "neutral";
    public const string Cheerfull = "cheerfull";

    public Sprite sad = null!;
    public Sprite neutral = null!;
    public Sprite cheerfull = null!;

    public void SetSprite(string name)
    {
        var image = Get<Image>();
        image.Sprite = name switch { Sad => sad, Neutral => neutral, Cheerfull => cheerfull, _ => image.Sprite };
    }
}
