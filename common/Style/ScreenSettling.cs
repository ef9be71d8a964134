namespace Pluvo.Common;

/// <summary>
/// Brings a screen's idle motion to rest once the child has left the app alone for a while, and back at their first touch,
/// key or move of the pointer. Decorations, breathing buttons and the cast's poses and blinks swell down to their own pose
/// and hold there, so that no frame need be drawn; what a game's rules move is not idle motion, and goes on. A new scene
/// starts lively.
/// </summary>
public static class ScreenSettling
{
    /// <summary>How long the child must leave the app alone before its idle motion begins to settle.</summary>
    public const float StillSeconds = 6;

    /// <summary>How long idle motion takes to swell down to nothing.</summary>
    public const float SettleSeconds = 1.6f;

    /// <summary>
    /// How long idle motion takes to swell back to the whole of it, from the frame of the input on: slowly enough that a swing
    /// never goes faster than it does at its fullest.
    /// </summary>
    public const float WakeSeconds = 1;

    private const float LooksApart = 0.25f;

    /// <summary>
    /// How much of its idle motion the screen shows now: 1 while the child is about, easing down to 0 once they have been
    /// still for <see cref="StillSeconds"/>, and up again at once when they stir.
    /// </summary>
    public static float Liveliness => World.Current.System<Stillness>().Liveliness(Time.Frame, Input.StillFrames);


    /// <summary>
    /// Takes one's own liveliness a frame's way towards the screen's: one that has held still meanwhile, behind a pause, makes
    /// up the difference without a jump.
    /// </summary>
    public static float Follow(float own) => Maths.Approach(own, Liveliness, 1 / (WakeSeconds * 60));

    /// <summary>
    /// For a routine that plays idle motion over and over, at a point where it rests well: while the screen has settled,
    /// waits for the child to stir. It looks a few times a second, on a clock that lets the world sleep meanwhile.
    /// </summary>
    public static IEnumerator<Wait> UntilLively()
    {
        while (IsSettled)
            yield return Wait.RealSeconds(LooksApart);
    }

    /// <summary>The screen's idle motion has come to rest, and stays there until the child stirs or the scene changes.</summary>
    public static bool IsSettled => Liveliness == 0;

    /// <summary>
    /// What the liveliness was when the child last stirred, from which it swells back. It is worked out from the frames since
    /// then alone, so that it comes out the same whenever it is asked, and in frames that the world leaves out.
    /// </summary>
    private sealed class Stillness : IWorldSystem
    {
        private static readonly int StillFrames = (int)(StillSeconds * 60);
        private static readonly int SettleFrames = (int)(SettleSeconds * 60);
        private static readonly int WakeFrames = (int)(WakeSeconds * 60);

        private int stirredAt = -1;
        private float stirredFrom = 1;

        public float Liveliness(int frame, int stillFrames)
        {
            int stirred = Math.Max(frame - stillFrames, Scenes.FirstFrame);
            if (stirredAt < 0)
                stirredAt = stirred;
            if (stirred != stirredAt)
                (stirredFrom, stirredAt) = (At(stirred - 1 - stirredAt), stirred);
            return At(frame - stirredAt);
        }

        private float At(int still)
        {
            float woken = stirredFrom + (1 - stirredFrom) * Ease.OutQuad.At(Math.Min(1, (Math.Max(0, still) + 1) / (float)WakeFrames));
            if (still < StillFrames)
                return woken;
            float settled = Math.Min(1, (still - StillFrames) / (float)SettleFrames);
            return settled >= 1 ? 0 : woken * (1 - Ease.InOutSine.At(settled));
        }
    }
}
