namespace qz012kelmo;

/// <summary>The banner that slides in at a checkpoint, waits, and leaves with the heroine's jump.</summary>
public sealed class Transition : Component
{
    private const int MovingIn = -1;
    private const int Stopped = 0;
    private const int MovingOut = 1;

    /// <summary>It is gone at this share of the way to its end, which it would never quite reach.</summary>
    private const float GoneAt = 0.6f;

    public Sprite? refSpd;
    public Sprite? refDef;
    public Sprite? refMgc;
    public float startY;
    public float startX;
    public float stopX;
    public float endX;

    /// <summary>The share of the remaining way that it goes each frame.</summary>
    public float speed;

    public StageController sControl = null!;
    public Player? player;
    public float delay;
    public float timer;

    private int state = MovingIn;
    private bool toLeft;
    private bool spriteSetted;

    public void SetTransition(bool mirrored)
    {
        toLeft = mirrored;
        if (toLeft)
        {
            (startX, stopX, endX) = (-startX, -stopX, -endX);
            Node.LocalAngles = new(0, 180, 0);
        }

        Node.LocalPosition = new(startX, startY, 0);
        SetSprite();
    }

    public void MoveAgain() => state = MovingOut;

    public void SetDelay(float seconds) => delay = seconds;

    public void SetPlayer(Player heroine) => player = heroine;

    protected override void OnFrame()
    {
        if (!spriteSetted)
            SetSprite();

        if (state == MovingIn && HasPassed(stopX))
            (state, timer) = (Stopped, Time.Now + delay);
        else if (state >= MovingOut && HasPassed(GoneAt * endX))
            Node.Destroy();
        else if (state != Stopped)
            Node.LocalPosition = new(Maths.Mix(Node.LocalPosition.X, endX, speed), startY, 0);
    }

    private bool HasPassed(float x) => toLeft ? Node.LocalPosition.X < x : Node.LocalPosition.X > x;

    private void SetSprite()
    {
        if (refSpd is null || refDef is null || refMgc is null)
            return;

        if (HeroClass.Pick(sControl.heroClass, refSpd, refDef, refMgc) is { } look)
            (Get<Image>().Sprite, spriteSetted) = (look, true);
    }
}
