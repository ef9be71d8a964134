/*
 * Gives the rules one door to the screen, reached through instance, which OnCreate sets. Pictures,
 * misses and finds go on to hud, which holds the rows that count them. ConvertTimeToText keeps the
 * clock's label up to date, and each Toogle method goes through a Switch overload that sets
 * windowFume and one window to the same state.
 */
namespace PluvoGames.Games.QZ031;

/// <summary>All that the rules ask of the screen: the HUD, the clock, and six windows that share one dimmer.</summary>
public sealed class VisualController : Component
{
    public Hud hud = null!;
    public Label textTime = null!;
    public WindowPanel windowFume = null!;
    public WindowPanel windowIntro = null!;
    public WindowPanel windowTutorial = null!;
    public WindowPanel windowPause = null!;
    public WindowPanel windowGameOver = null!;
    public WindowLevelClear windowLevelClear = null!;
    public WindowLevelClear windowGameClear = null!;

    private float? shownTime;

    public static VisualController? instance { get => field.Live; private set; }

    public void SetPlayableImage(Sprite? sprite) => hud.SetPlayableImage(sprite);

    public void SetHudImage(Sprite? sprite) => hud.SetHudImage(sprite);

    public void SetChanceImages(Sprite? box, Sprite? on, Sprite? off) => hud.SetChanceImages(box, on, off);

    public void SetCharactersVisual(List<Sprite?> sprites) => hud.SetCharacterSprites(sprites);

    public void SetHudVisual(Level level) => hud.SetHudSprites(level.GetHudSprites());

    public void WrongClicked() => hud.LogHit();

    public void TargetClicked(int index) => hud.LogScore(index);

    public void ResetHudHits() => hud.ResetHits();

    public void ConvertTimeToText(float time)
    {
        // Sets the label only when the new time would read differently from the last one, which
        // spares a rewrite when the clock is updated often.
        if (!ClockText.ReadAlike(shownTime, time))
            textTime.Text = ClockText.Of(time, ClockText.Spaced);
        shownTime = time;
    }

    public void ToogleIntro(bool on) => Switch(windowIntro, on);

    public void ToogleTutorial(bool on) => Switch(windowTutorial, on);

    public void TooglePause(bool on) => Switch(windowPause, on);

    public void ToogleGameOver(bool on) => Switch(windowGameOver, on);

    public void ToogleLevelClear(bool on, int score) => Switch(windowLevelClear, on, score);

    public void ToogleGameClear(bool on, int score) => Switch(windowGameClear, on, score);

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Closing a window also turns off the dimmer that all six share, so when one window gives way
    /// to another, close the old one before opening the new.
    /// </summary>
    private void Switch(WindowPanel window, bool on) => (windowFume.IsOn, window.IsOn) = (on, on);

    private void Switch(WindowLevelClear window, bool on, int score)
    {
        windowFume.IsOn = on;
        if (on)
            window.TurnOn(score);
        else
            window.TurnOff();
    }
}
