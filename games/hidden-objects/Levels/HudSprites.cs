/*
 * Groups a level's sprite views; Hud shows playableArea's sprite, so that field must be set, while
 * the others may be null.
 */
namespace PluvoGames.Games.QZ031;

/// <summary>The look of a <see cref="Level"/>.</summary>
public sealed class HudSprites : Component
{
    public SpriteView playableArea = null!;
    public SpriteView? hudSprite;
    public SpriteView? buttonInfo;
    public SpriteView? buttonPause;
    public SpriteView? buttonSoundOn;
    public SpriteView? buttonSoundOff;
}
