namespace PluvoGames.Games.Match3;

/// <summary>The pulse of colour that the display answers with.</summary>
internal static class Glows
{
    private const float HalfPulse = 0.2f;

    /// <summary>Through the tint, because a text whose own colour changes has to be lettered afresh.</summary>
    public static Sequence Glow(this Graphic graphic, Colour glow, Colour normal) => graphic.Sequence()
        .Next(graphic.Blend(normal, glow))
        .Next(graphic.Blend(glow, normal));

    /// <summary>Lets an endless glow finish its pulse. There may be none: every game ends by stopping the bonus.</summary>
    public static void StopAfterRound(this Sequence? glow) => glow?.EachRound(() =>
    {
        Log.Info("Killing Animations");
        glow.Stop();
    });

    private static Tween Blend(this Graphic graphic, Colour from, Colour to) =>
        graphic.TweenValue(0, 1, HalfPulse, share => graphic.Tint = Colour.Mix(from, to, share)).Ease(Ease.OutQuad);
}
