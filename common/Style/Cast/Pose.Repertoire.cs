/*
 * Defines the shared poses as static properties, set up once per run. Apart from Sit, which
 * reworks Idle, each is a cycle length in seconds and a function that computes a whole Stance from
 * a Beat. Pose.At makes that Beat from the elapsed time and calls the function anew, so a pose
 * remembers nothing between calls and several figures can show it at once. A field that a function
 * leaves out keeps its Stance default: -22 for the near arm, 32 for the far arm and 0 for the
 * other numbers.
 */
namespace Pluvo.Common;

// The poses that every game can count on.
public sealed partial class Pose
{
    /// <summary>
    /// At ease: it stands still, and now and then breathes, flicks its tail or looks up and down, each in a moment of its
    /// own. A figure that stands still between them is not drawn again, and one that moves a little all the time is.
    /// </summary>
    public static Pose Idle { get; } = new(8, beat =>
    {
        // The ranges for breath (0.2 to 0.36), tail (0.55 to 0.65) and look (0.76 to 0.93) must
        // stay apart, or the moments run together and the still gaps shrink.
        float breath = beat.Bump(0.2f, 0.36f);
        // Tilt takes this negated, so the first bump raises the head and the weaker second one
        // lowers it.
        float look = 6 * beat.Bump(0.76f, 0.88f) - 3 * beat.Bump(0.85f, 0.93f);
        return new()
        {
            Stretch = 0.018f * breath,
            Sink = -1.5f * breath + 0.4f * look,
            Tilt = -look,
            NearArm = -22 - 4 * breath,
            FarArm = 32 + 4 * breath,
            Wag = 10 * beat.Flutter(0.55f, 0.65f, 2) + 4 * breath,
        };
    });

    /// <summary>
    /// Each arm swings against the leg on its side: at Sway 1 the near leg is at 30 and the near
    /// arm at -38.
    /// </summary>
    public static Pose Walk { get; } = new(0.7f, beat => new()
    {
        Rise = 4 - 5 * beat.Hop,
        Lean = 3,
        Tilt = 2 * beat.Swing(2, lag: 0.15f),
        NearLeg = 30 * beat.Sway,
        FarLeg = -30 * beat.Sway,
        NearArm = -10 - 28 * beat.Sway,
        FarArm = 34 + 24 * beat.Sway,
        Wag = 8 * beat.Swing(2),
    });

    /// <summary>
    /// Stretch follows the bounce, from a squash of -0.03 at Hop 0 to 0.02 at Hop 1, where Rise is
    /// 13.
    /// </summary>
    public static Pose Run { get; } = new(0.46f, beat => new()
    {
        Rise = 13 * beat.Hop,
        Stretch = 0.05f * beat.Hop - 0.03f,
        Lean = 10,
        Tilt = -5 + 3 * beat.Swing(2, lag: 0.3f),
        NearLeg = 60 * beat.Sway,
        FarLeg = -60 * beat.Sway,
        NearArm = -8 - 62 * beat.Sway,
        FarArm = 40 + 52 * beat.Sway,
        Wag = 4 + 12 * beat.Swing(2, lag: 0.2f),
    });

    /// <summary>Take-off, then held in the air. The game moves the figure up and down.</summary>
    public static Pose Jump { get; } = new(0.4f, loops: false, stance: beat => new()
    {
        Stretch = beat.Through(0.06f, 0.12f, 0.03f),
        Lean = -4,
        Tilt = -5,
        NearArm = beat.Through(-70, -128, -112),
        FarArm = beat.Through(70, 126, 112),
        NearLeg = beat.Through(-10, -20, -36),
        FarLeg = beat.Through(0, 20, 52),
        Wag = -14,
        Face = Face.Happy,
    });

    /// <summary>
    /// The arms add the same swing, so one lifts as the other drops, while the legs open and close:
    /// -2 and 6 at Sway 1, -34 and 38 at Sway -1.
    /// </summary>
    public static Pose Fall { get; } = new(0.36f, beat => new()
    {
        Stretch = 0.04f,
        Tilt = 6,
        NearArm = -120 + 16 * beat.Sway,
        FarArm = 112 + 16 * beat.Sway,
        NearLeg = -18 + 16 * beat.Sway,
        FarLeg = 22 - 16 * beat.Sway,
        Wag = 20,
        Face = Face.Surprised,
    });

    /// <summary>
    /// The feet stay down until Hop passes 0.3, then Rise grows to 34 at Hop 1. Meanwhile Stretch
    /// goes from a crouch of -0.11 at Hop 0 to its cap of 0.04 at Hop 0.375.
    /// </summary>
    public static Pose Cheer { get; } = new(1.1f, beat => new()
    {
        Rise = 34 * Math.Max(0, beat.Hop - 0.3f) / 0.7f,
        Stretch = Math.Min(0.04f, 0.4f * beat.Hop - 0.11f),
        Tilt = 6 * beat.Sway - 2,
        NearArm = -92 - 44 * beat.Hop,
        FarArm = 88 + 38 * beat.Hop,
        NearLeg = -22 * beat.Hop,
        FarLeg = 22 * beat.Hop,
        Wag = 14 * beat.Swing(4),
        Face = Face.Happy,
    });

    /// <summary>
    /// The two -3 entries lift the sunken head from 7 to 4, twice in each cycle, like sobs.
    /// </summary>
    public static Pose Sad { get; } = new(2.8f, beat => new()
    {
        Stretch = -0.03f + 0.014f * beat.Sway,
        Lean = 3,
        Tilt = 9 + 2 * beat.Sway,
        Sink = 7 + beat.Through(0, 0, 0, -3, 0, -3, 0, 0, 0, 0, 0),
        NearArm = -4,
        FarArm = 20,
        Wag = -20,
        Face = Face.Sad,
    });

    /// <summary>
    /// It loops, so the flinch goes on until another pose takes over.
    /// </summary>
    public static Pose Hurt { get; } = new(0.6f, beat => new()
    {
        Shift = -6 + 4 * beat.Swing(3),
        Spin = -10 + 4 * beat.Sway,
        Rise = 4,
        Stretch = -0.04f,
        Tilt = -6 + 7 * beat.Swing(2),
        NearArm = -88 + 22 * beat.Swing(2),
        FarArm = 92 + 22 * beat.Swing(2),
        NearLeg = -8,
        FarLeg = 40,
        Wag = 18,
        Face = Face.Surprised,
    });

    /// <summary>
    /// Only the near arm waves; the far arm and the legs are left at their defaults.
    /// </summary>
    public static Pose Wave { get; } = new(1.5f, beat => new()
    {
        Stretch = 0.012f * beat.Sway,
        Lean = 3,
        Tilt = 6 + 2 * beat.Sway,
        NearArm = -118 + 20 * beat.Swing(3),
        Wag = 9 * beat.Swing(2),
    });

    /// <summary>Up a wall that is ahead.</summary>
    public static Pose Climb { get; } = new(0.6f, beat => new()
    {
        Rise = 4 * beat.Swing(2),
        Shift = 2 * beat.Sway,
        Lean = -3,
        Tilt = -11,
        NearArm = 82 + 20 * beat.Sway,
        FarArm = 104 - 24 * beat.Sway,
        NearLeg = 44 - 30 * beat.Sway,
        FarLeg = 58 + 30 * beat.Sway,
        Wag = -12 + 8 * beat.Sway,
    });

    /// <summary>
    /// Must stay below Idle, because static initialisers run in textual order and With would be
    /// called on null. The right-hand sides read the unchanged idle stance, so the 14 added to Wag
    /// does not reach the legs: a Wag of 10 gives legs at 86 and 74 and a tail at 24.
    /// </summary>
    public static Pose Sit { get; } = Idle.With(idle => idle with
    {
        Seated = 1,
        NearArm = idle.NearArm + 6,
        FarArm = idle.FarArm + 12,
        NearLeg = 76 + idle.Wag,
        FarLeg = 84 - idle.Wag,
        Wag = idle.Wag + 14,
    });

    /// <summary>
    /// The arms move oppositely around the wheel, 78 and 72 at Sway 1, while the legs hold still.
    /// </summary>
    public static Pose Drive { get; } = new(0.9f, beat => new()
    {
        Seated = 1,
        Stretch = 0.012f * beat.Swing(4),
        Lean = 4,
        Tilt = -3 + 2 * beat.Sway,
        NearArm = 72 + 6 * beat.Sway,
        FarArm = 78 - 6 * beat.Sway,
        NearLeg = 76,
        FarLeg = 84,
        Wag = 14 + 8 * beat.Swing(2),
    });

    /// <summary>The far foot meets the ball half way through.</summary>
    public static Pose Kick { get; } = new(0.4f, beat => new()
    {
        Rise = beat.Through(0, 0, 8, 4, 0),
        Spin = beat.Through(0, 4, -12, -7, 0),
        Tilt = beat.Through(0, 6, 8, 3, 0),
        FarLeg = beat.Through(0, -40, 76, 58, 0),
        NearLeg = beat.Through(0, 4, -14, -8, 0),
        NearArm = beat.Through(-22, -10, -88, -66, -22),
        FarArm = beat.Through(32, 50, 104, 70, 32),
        Wag = beat.Through(0, -8, 20, 10, 0),
    });

    /// <summary>The near hand winds back and lets go six tenths of the way through.</summary>
    public static Pose Throw { get; } = new(0.55f, beat => new()
    {
        Shift = beat.Through(0, -5, -7, 9, 7, 0),
        Lean = beat.Through(0, -8, -12, 14, 10, 0),
        Tilt = beat.Through(0, 5, 8, -8, -5, 0),
        NearArm = beat.Through(-22, -110, -135, 100, 70, -22),
        FarArm = beat.Through(32, 70, 84, 20, 24, 32),
        NearLeg = beat.Through(0, -4, -6, -26, -16, 0),
        FarLeg = beat.Through(0, 22, 32, 8, 4, 0),
        Wag = beat.Through(0, 10, 16, -10, -6, 0),
    });

    /// <summary>
    /// Max lets one leg lift at a time: Sway 0.5 puts the near leg at -18 and leaves the far leg at
    /// 0.
    /// </summary>
    public static Pose Dance { get; } = new(1, beat => new()
    {
        Shift = 10 * beat.Sway,
        Rise = 9 * beat.Hop,
        Stretch = 0.07f * beat.Hop - 0.045f,
        Spin = 7 * beat.Sway,
        Tilt = 8 * beat.Swing(1, lag: 0.12f),
        NearArm = -84 - 46 * beat.Sway,
        FarArm = 82 - 44 * beat.Sway,
        NearLeg = -36 * Math.Max(0, beat.Sway),
        FarLeg = 36 * Math.Max(0, -beat.Sway),
        Wag = 16 * beat.Swing(2),
        Face = Face.Happy,
    });

    /// <summary>
    /// Tilt takes back 36 of the roughly 56 degrees of Spin, so the head looks ahead.
    /// </summary>
    public static Pose Swim { get; } = new(1, beat => new()
    {
        Rise = 5 * beat.Sway,
        Spin = 56 + 4 * beat.Swing(1, lag: 0.25f),
        Tilt = -36,
        NearArm = 70 + 55 * beat.Sway,
        FarArm = 96 - 36 * beat.Sway,
        NearLeg = -18 + 24 * beat.Swing(2),
        FarLeg = -18 - 24 * beat.Swing(2),
        Wag = -18 + 12 * beat.Swing(2),
    });

    /// <summary>
    /// Opposite signs make the arms beat together, -134 and 130 at Sway 1, and the legs trail in
    /// parallel.
    /// </summary>
    public static Pose Fly { get; } = new(0.5f, beat => new()
    {
        Rise = 8 - 7 * beat.Swing(1, lag: 0.1f),
        Spin = 24,
        Tilt = -19,
        NearArm = -92 - 42 * beat.Sway,
        FarArm = 92 + 38 * beat.Sway,
        NearLeg = -30 + 6 * beat.Sway,
        FarLeg = -22 + 6 * beat.Sway,
        Wag = -10 + 8 * beat.Swing(1, lag: 0.2f),
    });
}
