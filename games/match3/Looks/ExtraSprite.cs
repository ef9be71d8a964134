/*
 * Drives a shared sprite, found by its tag, as the picture under a dragging finger. StartFollow
 * gives it a picture, a size and a pointer, OnFrame keeps it at the pointer's place in the world,
 * and EndFollow lets go.
 */
namespace PluvoGames.Games.Match3;

/// <summary>Lends its piece the scene's one ghost, which follows the finger in the piece's place.</summary>
public sealed class ExtraSprite : Component
{
    public const string HolderTag = "SpriteHolder";

    private const float Swell = 0.3f;

    private SpriteView spriteHolder = null!;
    private float scaleFactor = 1;
    private Pointer? finger;

    public bool followMouse => finger is not null;

    public void SetScaleFactor(float factor) => scaleFactor = factor;

    public void StartFollow(Sprite? sprite, Pointer pointer) =>
        (finger, spriteHolder.Sprite, spriteHolder.Node.Scale) = (pointer, sprite, scaleFactor + Swell);

    /// <summary>
    /// Scale 0 hides the ghost without destroying it, so it can be lent again.
    /// </summary>
    public void EndFollow() => (finger, spriteHolder.Node.Scale) = (null, 0);

    protected override void OnCreate() => spriteHolder = Node.FindTagged(HolderTag)!.Get<SpriteView>();

    protected override void OnFrame()
    {
        if (followMouse)
            spriteHolder.Node.XY = Camera.Main.ToWorld(finger!.Position);
    }
}
