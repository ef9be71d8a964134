namespace qz008pamin;

/// <summary>The star that marks a zone: it lights up under the drag, and goes once its piece has scored.</summary>
public sealed class ZoneStar : Component
{
    public ZonedPiece piece = null!;
    public SpriteView star = null!;

    private bool lit;

    protected override void OnLateFrame()
    {
        star.Enabled = !piece.to_destroy;
        if (lit == Get<Collider_instance>().hit || piece.to_destroy)
            return;
        lit = !lit;
        star.Sprite = Assets.Sprite(lit ? "zone-lit" : "zone");
        if (!lit)
            return;
        star.Node.ScaleFrom(1.6f, 0.3f);
        Audio.Play("cues/dot", pitch: Rng.Cosmetic.Between(1.2f, 1.5f));
    }
}
