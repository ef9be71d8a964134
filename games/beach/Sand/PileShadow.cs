namespace qz018tovikepraia;

/// <summary>Keeps a pile's shadow flat on the sand, whichever way up the pile lies. Obstacles bring their own.</summary>
public sealed class PileShadow : Component
{
    public Obstacle pile = null!;
    public SpriteView shadow = null!;

    protected override void OnLateFrame() => (Node.Angle, shadow.Enabled) = (-pile.Node.Angle, pile.quantity > 0);
}
