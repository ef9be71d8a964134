/*
 * Set going by the penguin that throws it, it keeps a constant velocity along its own down until
 * it hits a car or its duration runs out.
 */
namespace qz032tarquela;

/// <summary>Rolls in a straight line and slows the car that it hits.</summary>
public sealed class SnowBall : Component
{
    private const float DyingTime = 0.3f;

    public SpriteView spriteRenderer = null!;
    public Node objectTransform = null!;
    public float duration;
    public float debuffTime;
    public float movementForce;

    /// <summary>Degrees a frame.</summary>
    public float imgRotation;

    private Body rigidBody = null!;
    private Penguin penguin = null!;
    private bool canMove;
    private bool todie;

    public void Setup(Penguin thrower)
    {
        penguin = thrower;
        spriteRenderer.Sprite = thrower.snowballReference?.Sprite ?? spriteRenderer.Sprite;
        canMove = true;
        rigidBody = Get<Body>();
        Node.Destroy(duration);
    }

    protected override void OnFrame()
    {
        if (!canMove || todie)
            return;
        // Matches the roll to the way the ball travels: at 90 degrees its down points right and
        // the picture turns clockwise, at -90, wrapped to 270, the other way.
        objectTransform.Angle += Maths.Wrap(Node.Angles.Z, 360) < 180 ? -imgRotation : imgRotation;
        rigidBody.Velocity = -Node.Up.XY * movementForce;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Tag != Car.Tag)
            return;
        contact.Other.Get<Car>().Bumped(debuffTime);
        // The car is slowed at each contact, but the sound, the puff and the removal happen once.
        if (todie)
            return;
        todie = true;
        penguin.Play(Cues.SnowHit);
        Effects.Puff(Node);
        objectTransform.Active = false;
        Get<HitCircle>().Enabled = false;
        penguin.RemoveFromList(this);
        Node.Destroy(DyingTime);
    }
}
