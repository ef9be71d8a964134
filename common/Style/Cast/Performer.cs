namespace Pluvo.Common;

/// <summary>
/// One of the cast, alive: it blinks and blends from pose to pose. It moves only its own pieces, so its object is the game's
/// to move, turn and scale. While the screen rests it ends its gesture or blend, then holds its pose with open eyes. As the
/// screen settles (see <see cref="ScreenSettling"/>) it slows and eases into the first moment of its pose, and holds it there.
/// </summary>
public abstract class Performer : Component, IIdleMotion, IDormant
{
    /// <summary>A pixel of the drawings, in the units of the pieces.</summary>
    private protected const float Pixel = 0.01f;

    private const float BlendSeconds = 0.14f;
    private const float BlinkSeconds = 0.12f;
    private const float BlinkPeriod = 3.7f;

    /// <summary>How fast poses play; at 0 the figure holds still.</summary>
    public float Speed = 1;

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool Unscaled;

    /// <summary>An expression to wear in place of the pose's own.</summary>
    public Face? Face;

    /// <summary>Multiplies the colours of the figure, but not of its props. Its opacity is the <see cref="Group"/>'s.</summary>
    public Colour Tint = Colour.White;

    public bool FacesLeft;

    /// <summary>In its parent's units.</summary>
    public float Height;

    [Copied] private Node frame = null!;
    [Copied] private Node figure = null!;
    [Copied] private Node middle = null!;
    [Copied] private Sprite[] heads = [];
    [Copied] private List<SpriteView> pieces = [];

    private Pose? gesture;
    private float poseTime;
    private Stance blendStart;
    private float blendLeft;
    private bool hasMoved;
    private bool holds;

    /// <summary>What it keeps doing. Setting the pose that it already has does not restart it.</summary>
    public Pose Pose
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (gesture is null)
                Restart();
        }
    } = Pose.Idle;

    /// <summary>It is in the middle of a <see cref="Play"/>.</summary>
    public bool IsPlaying => gesture is not null;

    /// <summary>Its pose goes on to keep the screen alive; a gesture is something that happened, and is drawn at every frame.</summary>
    bool IIdleMotion.Idles => gesture is null;

    bool IDormant.IsDormant => gesture is null && blendLeft == 0 && (holds || Liveliness == 0) && IsAtRest;

    /// <summary>How it stands now.</summary>
    public Stance Stance { get; private set; } = new();

    /// <summary>Holds its sorting order and its opacity.</summary>
    public DrawGroup Group => Get<DrawGroup>();

    /// <summary>The shadow under it: switch it off for a figure that leaves the ground or sits in something.</summary>
    [Copied]
    public SpriteView Shadow { get; private set; } = null!;

    /// <summary>The top of its head, which props can be put under.</summary>
    [Copied]
    public Node Crown { get; private protected set; } = null!;

    [Copied]
    public Node NearHand { get; private protected set; } = null!;

    [Copied]
    public Node FarHand { get; private protected set; } = null!;

    [Copied]
    private protected SpriteView Head { get; set; } = null!;

    /// <summary>How much of its idle motion it makes now: 1 but while the screen settles.</summary>
    private protected float Liveliness { get; private set; } = 1;

    /// <summary>What a kind of figure changes by itself has come to rest too.</summary>
    private protected virtual bool IsAtRest => true;

    /// <summary>Seconds of its own time, offset so that neighbours do not blink together.</summary>
    private protected float Age { get; private set; }

    /// <summary>The height of the drawing, in pixels.</summary>
    private protected abstract float DrawnHeight { get; }

    /// <summary>Takes a pose from its beginning, even the one that it has, and cuts short any <see cref="Play"/>.</summary>
    public void Begin(Pose pose)
    {
        gesture = null;
        Pose = pose;
        Restart();
    }

    /// <summary>Goes through a pose once, then back to <see cref="Pose"/>.</summary>
    public void Play(Pose once)
    {
        gesture = once;
        Restart();
    }

    /// <summary>Puts a picture's pivot on top of the head, in place of what it wore; null takes it off.</summary>
    public SpriteView Wear(Sprite? hat) => Attach(Crown, hat);

    /// <summary>Puts a picture's pivot in a hand, in place of what it held; null lets go.</summary>
    public SpriteView Hold(Sprite? prop, bool farHand = false) => Attach(farHand ? FarHand : NearHand, prop);

    protected override void OnAdded()
    {
        Node.GetOrAdd<DrawGroup>();
        frame = Node.Child("frame");
        Shadow = frame.Sprite("cast/shadow");
        figure = frame.Child("figure");
        middle = figure.Child("middle");
        Assemble(middle);
    }

    protected override void OnEnable() => Advance(0);

    protected override void OnStart()
    {
        Age = Maths.Wrap(Node.X * 1.618f + Node.Y * 0.77f, BlinkPeriod - BlinkSeconds);
        if (Pose == Pose.Idle && gesture is null)
            poseTime = Age;
    }

    protected override void OnLateFrame()
    {
        holds = Rest.HoldsAt(Node) && gesture is null && blendLeft == 0;
        if (!holds)
            Liveliness = ScreenSettling.Follow(Liveliness);
        Advance(holds ? 0 : Unscaled ? Time.UnscaledDelta : Time.Delta);
        hasMoved = true;
    }

    /// <summary>Builds the pieces, back to front, under the point that the figure spins about.</summary>
    private protected abstract void Assemble(Node middle);

    private protected abstract void Arrange(in Stance stance, float delta);

    /// <summary>Lets a kind of figure change a stance before it is shown.</summary>
    private protected abstract Stance Adapt(Stance stance);

    private protected SpriteView Piece(Node parent, string name, float x = 0, float y = 0)
    {
        var piece = parent.Child(name, x * Pixel, y * Pixel).Add<SpriteView>();
        pieces.Add(piece);
        return piece;
    }

    private protected void LoadHeads(string folder) =>
        heads = Array.ConvertAll(Enum.GetValues<Face>(), face => Cast.HeadIn(folder, face));

    private protected static void Place(SpriteView piece, float x, float y, float angle) =>
        (piece.Node.LocalXY, piece.Node.Angle) = (new Vector2(x, y) * Pixel, angle);

    private static SpriteView Attach(Node holder, Sprite? picture)
    {
        var view = (holder.FindChild("prop") ?? holder.Child("prop")).GetOrAdd<SpriteView>();
        view.Sprite = picture;
        return view;
    }

    private void Restart() => (poseTime, blendStart, blendLeft) = (0, Stance, hasMoved ? BlendSeconds : 0);

    private void Advance(float delta)
    {
        Age += delta * Liveliness;
        // A gesture answers the child, and plays whole; a pose that only keeps the screen alive slows as it settles.
        poseTime = Math.Max(0, poseTime + delta * Speed * (gesture is null ? Liveliness : 1));
        if (poseTime >= gesture?.Seconds)
        {
            gesture = null;
            Restart();
        }

        blendLeft = Math.Max(0, blendLeft - delta);
        float unblended = blendLeft / BlendSeconds;
        Stance = blendStart.Towards((gesture ?? Pose).At(poseTime), 1 - unblended * unblended);
        if (Liveliness < 1 && gesture is null)
            Stance = Stance.Towards(Pose.At(0), 1 - Liveliness);
        Show(Adapt(Stance), delta);
    }

    private void Show(in Stance stance, float delta)
    {
        float scale = Height / (DrawnHeight * Pixel);
        frame.LocalScale = new(FacesLeft ? -scale : scale, scale, 1);
        figure.LocalXY = new Vector2(stance.Shift, stance.Rise) * Pixel;
        figure.LocalScale = new(1 - stance.Stretch * 0.7f, 1 + stance.Stretch, 1);
        middle.Angle = -stance.Spin;
        Shadow.Node.LocalXY = Shadow.Node.LocalXY.WithX(stance.Shift * Pixel);
        Shadow.Node.Scale = 1 - 0.5f * Maths.Share(0, 120, stance.Rise);

        var face = Face ?? stance.Face;
        bool blinks = !holds && Liveliness > 0 && face == Common.Face.Normal && Age % BlinkPeriod > BlinkPeriod - BlinkSeconds;
        Head.Sprite = heads[(int)(blinks ? Common.Face.Blink : face)];
        foreach (var piece in pieces)
            piece.Colour = Tint.WithAlpha(piece.Alpha);
        Arrange(stance, delta);
    }
}
