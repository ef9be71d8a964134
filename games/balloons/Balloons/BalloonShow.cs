/*
 * Checks the balloon's to_destroy in each late frame and, once it is set, disables itself so that
 * the effects start once.
 */
namespace qz008pamin;

/// <summary>Turns a popped balloon into shreds and confetti.</summary>
public sealed class BalloonShow : Component
{
    public SpriteView skin = null!;
    public Sprite shreds = null!;

    protected override void OnLateFrame()
    {
        if (!Get<Balon>().to_destroy)
            return;
        Enabled = false;
        skin.Sprite = shreds;
        skin.Node.ScaleFrom(0.5f, 0.4f);
        Effects.Sparkles(Node);
    }
}
