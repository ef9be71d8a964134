namespace PluvoGames.Games.Match3;

/// <summary>The pulse of colour that the display answers with.</summary>
internal static class Glows
{
    public const float HalfPulse = 0.2f;

    public static Sequence Glow(this Drawable drawable, Colour glow, Colour normal) => drawable.Sequence()
        .Next(drawable.ColourTo(glow, HalfPulse).Ease(Ease.OutQuad))
        .Next(drawable.ColourTo(normal, HalfPulse).Ease(Ease.OutQuad));

    /// <summary>Lets an endless glow finish its pulse. There may be none: every game ends by stopping the bonus.</summary>
    public static void StopAfterRound(this Sequence? glow, Action? then = null) => glow?.EachRound(() =>
    {
        Log.Info("Killing Animations");
        glow.Stop();
        then?.Invoke();
    });
}
