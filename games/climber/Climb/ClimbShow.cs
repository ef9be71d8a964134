/*
 * Reads the stage late in each frame and turns its state into hints. The heart mirrors the extra
 * life, and a changed level sets off confetti. The sign follows the heroine's horizontal place
 * while she is out of sight, and the hand is held back meanwhile.
 */
namespace qz012kelmo;

/// <summary>
/// What guides the child during a climb: the hand, the extra life's heart, and the sign for a heroine above the view.
/// </summary>
public sealed class ClimbShow : Component
{
    private const float PatienceSeconds = 5;
    private const float SignFromTop = 170;

    public StageController stage = null!;
    public TutorialHand hand = null!;
    public Node leftButton = null!;
    public Node rightButton = null!;
    public Node heart = null!;
    public Node sign = null!;
    public Image signFace = null!;
    public Sprite[] faces = [];

    private float lastMove;
    private int celebratedLevel = 1;

    protected override void OnLateFrame()
    {
        heart.Active = stage.extraLife;
        if (stage.level != celebratedLevel)
            Effects.Confetti(0.3f);
        celebratedLevel = stage.level;
        if (stage.player is not { } heroine)
            return;

        sign.Active = heroine.Node.Y > Camera.Main.HalfHeight + 1;
        if (sign.Active)
        {
            signFace.Sprite = faces[Math.Max(0, HeroClass.IndexOf(stage.heroClass))];
            sign.XY = new(Screen.PointOf(heroine.Node).X, Screen.Height - SignFromTop);
        }

        // The wait counts from the last frame without an aim or with the sign up: an aim taken at
        // 12 seconds brings the hand after 17, or at once if she has just spawned.
        if (heroine.aim is null || sign.Active)
            lastMove = Time.Now;
        bool waits = heroine.aim is not null && !sign.Active && !stage.gameLost;
        if (!waits || !(heroine.justSpanwed || Time.Now > lastMove + PatienceSeconds))
            hand.Hide();
        else if (!hand.Node.Active)
            hand.Show(Gesture.Tap, Screen.PointOf(heroine.aimDir == Side.Left ? leftButton : rightButton) + new Vector2(0, 30));
    }
}
