/*
 * Builds the windows and hands them to the VisualController, which later turns them on and off.
 * Window makes the bare popup with its WindowPanel and opening sound. Each builder then fills the
 * body, adds buttons that call game or flow, and returns the panel, or the WindowLevelClear that
 * Report adds beside it. What depends on the moment, such as the reason for a loss or the
 * confetti, is left to handlers of the panel's Changed event, since the windows are built once,
 * before play.
 */
namespace PluvoGames.Games.QZ031;

/// <summary>The six windows of the search, over one dimmer that keeps taps off the picture, help and pause.</summary>
internal sealed class GameWindows(Node canvas, GameController game, SceneController flow)
{
    /// <summary>Buttons stand over the tray, where the second tap of a hasty pair costs no chance.</summary>
    private const float ButtonsY = -262;

    public void Build(VisualController visual)
    {
        // Made before the windows so that it lies beneath them.
        visual.windowFume = canvas.SharedDimmer(opacity: 0.7f);
        visual.windowIntro = Intro();
        visual.windowTutorial = Tutorial();
        visual.windowPause = Pause();
        visual.windowGameOver = GameOver();
        visual.windowLevelClear = LevelClear();
        visual.windowGameClear = GameClear();
    }

    private static void MainButton(Popup window, Icon icon, string name, Action action) =>
        window.Frame.Node.Button(icon, (0, ButtonsY), action, size: 132).Named(name);

    private static WindowLevelClear Report(Popup window, float scoreY, float confettiSeconds)
    {
        // The popup must have its WindowPanel by now, because WindowLevelClear looks for one in
        // OnCreate; Window has added it.
        var report = window.Node.Add<WindowLevelClear>();
        report.textScore = window.Body.Counter(Icon.Star, (0, scoreY), width: 260).Text;
        // Changed also reports closing, so the handler checks on to keep the confetti to the
        // opening.
        window.Get<WindowPanel>().Changed += on =>
        {
            if (on)
                Effects.Confetti(confettiSeconds);
        };
        return report;
    }

    private static IEnumerator<Wait> Demonstrate(Node ring, Node tick)
    {
        while (true)
        {
            // Each round lasts 2.2 seconds: half a second with both marks unseen, 0.6 in which
            // they grow, and 1.1 at full size before they are set back to zero.
            ring.Scale = tick.Scale = 0;
            yield return Wait.Seconds(0.5f);
            Marks.Show(ring, 0.6f);
            Marks.Show(tick, 0.6f);
            // Two rounds of the hand's tap in all.
            yield return Wait.Seconds(1.7f);
        }
    }

    private WindowPanel Intro()
    {
        var window = Window("intro", "Detetive Bolota", Palette.Sky, "sfx/open");
        window.Body.Detective(260, new(-265, -155));
        window.Body.Bubble("Sumiu tudo! Você me ajuda a procurar?", (165, 100), width: 410);
        string[] lost = ["item-00", "item-16", "item-10"];
        // The pictures stand at x 40, 165 and 290, so the middle one is right under the bubble.
        for (int i = 0; i < lost.Length; i++)
            window.Body.Picture(lost[i], (40 + 125 * i, -85), size: 112).Node.Swaying(8);
        MainButton(window, Icon.Next, "close intro", game.ToogleIntro);
        return window.Get<WindowPanel>();
    }

    private WindowPanel Tutorial()
    {
        var window = Window("tutorial", "Ache e toque!", Palette.Violet, "sfx/open").RestsBeneath();
        var plate = window.Body.Picture("plate", (-280, 15), size: 160).Node;
        plate.Picture("item-00", (0, 4), size: 124);
        var tick = plate.Picture(Icon.Check.Badge, (48, -44), size: 72).Node;
        window.Body.Picture(Icon.Right.Round, (-155, 15), size: 64);
        var lesson = window.Body.Picture("lesson", (125, 15)).Node;
        var ring = lesson.Picture("found-ring", (40, -20)).Node;
        // The hand runs the demonstration, which rings the thing in the lesson and ticks it on the
        // plate at the same time, to show that the two belong together.
        lesson.Hand(Gesture.Tap, (56, -30)).Run(Demonstrate(ring, tick));
        MainButton(window, Icon.Play, "close tutorial", game.ToogleTutorial);
        return window.Get<WindowPanel>();
    }

    private WindowPanel Pause()
    {
        var window = Window("pause window", "Pausa", Palette.Sky, "sfx/open").Rests();
        window.Body.Picture("nook", (0, 15));
        window.Body.Detective(230, new(-110, -110), Pose.Sit);
        window.Body.Puppet(Animal.Sloth, 220, new(130, -110)).FacesLeft = true;
        MainButton(window, Icon.Play, "resume", game.TooglePause);
        WayBack(window);
        return window.Get<WindowPanel>();
    }

    private WindowPanel GameOver()
    {
        var window = Window("game over", "Ah, que pena!", Palette.Violet, "sfx/lose");
        window.Body.Detective(280, new(-220, -155), Pose.Sad);
        // Left empty, because the handler below writes the text at each opening.
        var bubble = window.Body.Bubble("", (165, 100), width: 410);
        var reason = window.Body.Picture(Icon.Clock.Badge, (170, -85), size: 140);
        reason.Node.Swaying(8);
        window.Get<WindowPanel>().Changed += on =>
        {
            if (!on)
                return;
            // Both ways of losing open this window, so the clock tells them apart. With 12 seconds
            // left it names the chances; at zero or below it names the time, even if the last
            // chance went too.
            bool late = game.time <= 0;
            bubble.Text.Text = late ? "O tempo acabou!\nVamos de novo?" : "As chances acabaram!\nVamos de novo?";
            reason.Sprite = late ? Icon.Clock.Badge : Icon.HeartEmpty.Badge;
        };
        MainButton(window, Icon.Replay, "try again", game.RestartGame);
        WayBack(window);
        return window.Get<WindowPanel>();
    }

    private WindowLevelClear LevelClear()
    {
        var window = Window("level clear", "Achou tudo!", Palette.Leaf, "sfx/level-up");
        window.Body.Rays((0, 50), size: 290);
        window.Body.Picture("ui/badge/big-star", (0, 55), size: 180).Node.Pulsing();
        window.Body.Detective(250, new(-255, -140), Pose.Cheer);
        var friend = window.Body.Puppet(Animal.Toucan, 240, new(260, -140));
        (friend.Pose, friend.FacesLeft) = (Pose.Dance, true);
        MainButton(window, Icon.Next, "next level", game.NextLevel);
        WayBack(window);
        return Report(window, scoreY: -105, confettiSeconds: 0.6f);
    }

    private WindowLevelClear GameClear()
    {
        var window = Window("game clear", "Grande detetive!", Palette.Sun, "sfx/win");
        window.Body.Rays((0, 50), size: 300);
        window.Body.Picture(Icon.Trophy.Badge, (0, 55), size: 180).Node.Pulsing();
        window.Body.Detective(250, new(-255, -140), Pose.Dance);
        var friend = window.Body.Puppet(Animal.Jaguar, 240, new(260, -140));
        (friend.Pose, friend.FacesLeft) = (Pose.Cheer, true);
        MainButton(window, Icon.Replay, "play again", game.RestartGame);
        WayBack(window);
        // The end of the run gets 4 seconds of confetti, a single level 0.6.
        return Report(window, scoreY: -105, confettiSeconds: 4);
    }

    private void WayBack(Popup window) => window.Frame.Node.Button(Icon.Back, (-170, ButtonsY), flow.LoadOpen);

    private Popup Window(string name, string title, Colour colour, string sound)
    {
        // The popup brings a dimmer of its own, which is switched off because windowFume dims for
        // all six; two would darken the screen twice. The window's node stays active, and showing
        // and hiding are left to its WindowPanel.
        var window = canvas.Window(title, 820, 500, colour, name);
        (window.Dimmer.Node.Active, window.Node.Active) = (false, true);
        // Report and GameOver add further handlers to this same event, so the sound plays along
        // with theirs.
        window.Node.Add<WindowPanel>().Changed += on =>
        {
            if (on)
                Audio.Play(sound);
        };
        return window;
    }
}
