/*
 * Creates the windows of a run in code and hands their nodes to the hud by filling its fields, so
 * whatever reads those fields must wait until Build has run. Panel makes the bare window, Page and
 * Ending shape it for the tutorial and the endings, and the small helpers draw what goes inside.
 * The buttons are wired straight to methods of the hud, the run and the scene flow, and nothing
 * here listens afterwards. The player's number must be chosen beforehand, since several panels
 * draw that runner as they are built.
 */
namespace qz006rustq;

/// <summary>Builds the panels of a run, all parked: the tutorial's pages, the endings and the pause menu.</summary>
internal sealed class RunPanels(Node canvas, Canvas_controller hud, Gameplay_controller run, Scenes_Controller flow)
{
    /// <summary>
    /// Scale at which an ending's popup is left after building, small enough that it has to be
    /// grown before it reads well.
    /// </summary>
    private const float PopsFrom = 0.4f;

    /// <summary>
    /// All three results are built whichever runner was chosen, because the hud has separate fields
    /// for each number.
    /// </summary>
    public void Build()
    {
        Tutorials();
        GameOver();
        (hud.finish_1, hud.finish_1_popup, hud.score_1, hud.score_1_shadow, hud.music_1, hud.music_1_shadow,
            hud.time_1, hud.time_1_shadow, hud.coin_1, hud.activatedCoin01, hud.deactivatedCoin01) = Result(1);
        (hud.finish_2, hud.finish_2_popup, hud.score_2, hud.score_2_shadow, hud.music_2, hud.music_2_shadow,
            hud.time_2, hud.time_2_shadow, hud.coin_2, hud.activatedCoin02, hud.deactivatedCoin02) = Result(2);
        (hud.finish_3, hud.finish_3_popup, hud.score_3, hud.score_3_shadow, hud.music_3, hud.music_3_shadow,
            hud.time_3, hud.time_3_shadow, hud.coin_3, hud.activatedCoin03, hud.deactivatedCoin03) = Result(3);
        Pause();
    }

    /// <summary>
    /// The position is read from the hud's place_holder once, here, so that node must exist and be
    /// in its place before Build. Moving it later leaves the finished panels where they are.
    /// </summary>
    private Popup Panel(string name, string title, float width, float height, Colour colour)
    {
        var window = canvas.Window(title, width, height, colour, name);
        window.Node.LocalXY = hud.place_holder.LocalXY;
        window.Open();
        return window;
    }

    /// <summary>
    /// Used for the tutorial's pages and the pause menu; the endings do without it.
    /// </summary>
    private static void Greet(Popup window) =>
        window.Node.Add<Arrival>(arrival => (arrival.face, arrival.sound) = (window.Frame.Get<Springy>(), "sfx/open"));

    private void Tutorials()
    {
        // Player numbers start at 1 and the array at 0: player 3 gives All[2], the tamarin with
        // the banana. A number outside 1 to 3 throws here, before any panel is made.
        var (animal, _, fruit) = Runners.All[qz006Level_check.instance.get_player() - 1];

        (hud.tutorial_00, var art) = Page("tutorial 0", "Toque para pular e fuja do redemoinho!", Closing(hud.endTutorial00));
        art.Picture("whirlwind-1", (-250, 0), 220).Node.Swaying(5, 1.1f);
        Leaper(art, animal, 46);
        art.Hand(Gesture.Tap, (200, 50));

        (hud.tutorial_01, art) = Page("tutorial 1", "Toque de novo no ar para ir mais alto!", Closing(hud.endTutorial01));
        // From here art is the well of the page just made. The variable is reused for each page,
        // so a picture must be added before the next call to Page.
        art.Picture("things/double-jump", (-200, 0), 300);
        art.Puppet(animal, 150, new(30, -50)).Pose = Pose.Jump;
        art.Hand(Gesture.Tap, (180, 50));
        art.Title("2×", (300, 70), 60, width: 110);

        (hud.tutorial_02, art) = Page("tutorial 2", "Pegue as notas. A moeda protege você!", hud.startTutorial02_1, Icon.Next);
        art.Puppet(animal, 190, new(-240, -100)).Pose = Pose.Run;
        Float(art, "note", "note", "coin");

        (hud.tutorial_02_1, art) = Page("tutorial 2b", "A fruta acelera. O coração dá vida!", Closing(hud.endTutorial02_1));
        art.Puppet(animal, 190, new(-240, -100)).Pose = Pose.Cheer;
        Float(art, fruit, "life");

        (hud.tutorial_03, art) = Page("tutorial 3", "Cuidado! Pule por cima das abelhas!", Closing(hud.endTutorial03));
        Leaper(art, animal, 56, x: -130);
        art.Picture("things/bee-1", (50, -50), 150).Node.Bobbing(6, 0.8f);
        art.Hand(Gesture.Tap, (230, 50));
    }

    /// <summary>
    /// The combined delegate runs from left to right: first the panel is hidden, then the run's
    /// tutorial ends. Page 2 passes its own action instead, because its button leads on to page 2b
    /// and the tutorial must last until that one is closed.
    /// </summary>
    private Action Closing(Action hidePanel) => hidePanel + run.endTutorial;

    private (Node Panel, Node Art) Page(string name, string sentence, Action next, Icon icon = Icon.Play)
    {
        var page = Panel(name, "Como jogar", 820, 540, Palette.Sky);
        // Differs from the pause menu, whose dimmer keeps its default.
        page.Dimmer.TakesPresses = false;
        Greet(page);
        var art = page.Body.Well((0, 92), 720, 240);
        page.Body.Text(sentence, (0, -62), 36, width: 730, lines: 1);
        page.Body.Button(icon, (0, -158), next, size: 124).Named("ok").Node.Pulsing();
        return (page.Node, art);
    }

    /// <summary>
    /// Holds the jump pose at one moment and moves only its height, so the leap repeats without the
    /// legs changing. The rise is multiplied by 1.5: 46 gives a factor of 69, and 56, for the page
    /// with the bee, gives 84.
    /// </summary>
    private static void Leaper(Node art, Animal animal, float rise, float x = -20) =>
        art.Puppet(animal, 160, new(x, -104)).Pose =
            new Pose(1.1f, beat => Pose.Jump.At(1) with { Rise = rise * 1.5f * beat.Through(0, 0, 0.8f, 1, 0.7f, 0) });

    /// <summary>
    /// Spreads the things evenly around x = 100, right of the animal at -240, by sharing a width of
    /// 460. Three things are 153 apart, at about -53, 100 and 253; two are 230 apart, at -15 and
    /// 215. Dividing by 2f matters, as whole numbers would push an even count off centre.
    /// </summary>
    private static void Float(Node art, params string[] things)
    {
        for (int i = 0; i < things.Length; i++)
        {
            float x = 100 + (i - (things.Length - 1) / 2f) * 460 / things.Length;
            art.Picture($"things/{things[i]}", (x, 0), 160).Node.Bobbing(10, 1.2f);
        }
    }

    /// <summary>The endings have a landscape of their own behind them, which is not dimmed.</summary>
    private Popup Ending(string name, string title, Colour colour, out Node popup)
    {
        var window = Panel(name, title, 800, 520, colour);
        window.Dimmer.Enabled = false;
        // The frame's parent is scaled rather than the frame, and it is also what the hud
        // receives, so whoever enlarges the popup must work on this same node.
        popup = window.Frame.Node.Parent!;
        popup.Scale = PopsFrom;
        return window;
    }

    private void GameOver()
    {
        var window = Ending("game over", "Quase lá!", Palette.Violet, out hud.finish_0_popup);
        hud.finish_0 = window.Node;
        var art = window.Body.Well((0, 80), 700, 250);
        art.Picture("whirlwind-1", (-150, 0), 230).Node.Swaying(5, 1.1f);
        art.Puppet(Runners.Chosen, 210, new(110, -110)).Pose = Pose.Sad;
        // What comes back is the blank on top, not the coin, so hiding this node is what reveals
        // the coin. The pause menu's mark works in the same way.
        hud.coin_deactivated_2 = CoinMark(art, (280, 60));
        window.Body.Text("Vamos tentar de novo?", (0, -74), 36, lines: 1);
        window.Body.Button(Icon.Levels, (-80, -158), flow.Load_level_select);
        window.Body.Button(Icon.Replay, (70, -158), flow.Load_gameplay, size: 120).Node.Pulsing();
    }

    /// <summary>
    /// Takes a runner's number from 1 to 3 and draws that runner in its own colour, not the chosen
    /// one. The hud's fields are filled by Build from the returned value.
    /// </summary>
    private ResultPanel Result(int runner)
    {
        var (animal, colour, _) = Runners.All[runner - 1];
        var window = Ending($"result {runner}", $"Boa, {animal.Name}!", colour, out var popup);
        var body = window.Body;
        body.Rays((-200, 30), 370);
        body.Puppet(animal, 280, new(-200, -130)).Pose = Pose.Cheer;

        Node Row(int line, float x, float width) => body.Well((x, 160 - 92 * line), width, 78);

        var (scoreRow, notesRow, coinsRow, clockRow) = (Row(0, 170, 340), Row(1, 81, 162), Row(1, 259, 162), Row(2, 170, 340));
        scoreRow.Picture(Icon.Star.Badge, (-125, 0), 76);
        notesRow.Picture("things/note", (-42, 0), 80);
        clockRow.Picture(Icon.Clock.Badge, (-125, 0), 70);
        var (score, scoreShadow) = scoreRow.Number(new(30, 0), 54, 230);
        var (notes, notesShadow) = notesRow.Number(new(34, 0), 44, 76);
        var (clock, clockShadow) = clockRow.Number(new(30, 0), 46, 230);
        var coins = coinsRow.Text("0", (36, 0), 44, width: 70, lines: 1);
        // Both pictures lie on the same spot, so the hud gets the pair and has to show one and
        // hide the other.
        var (taken, missed) = (coinsRow.Picture("things/coin", (-40, 0), 84), coinsRow.Picture("things/no-coin", (-40, 0), 84));

        body.Button(Icon.Levels, (85, -142), run.level_clear_menu);
        body.Button(Icon.Next, (240, -142), run.level_clear, size: 136).Node.Pulsing();
        // Build takes this apart by position, not by name. Swapping two values of the same type,
        // such as a number and its shadow, would still compile and fill the wrong fields of the
        // hud.
        return new(window.Node, popup, score, scoreShadow, notes, notesShadow, clock, clockShadow, coins, taken, missed);
    }

    private void Pause()
    {
        var window = Panel("pause menu", "Pausa", 620, 470, Palette.Orange).Rests();
        hud.menu = window.Node;
        Greet(window);
        var art = window.Body.Well((0, 76), 520, 200);
        art.Puppet(Runners.Chosen, 190, new(-70, -84)).Pose = Pose.Sit;
        hud.coin_deactivated_3 = CoinMark(art, (130, 0));
        window.Body.Button(Icon.Levels, (-170, -108), flow.Load_level_select);
        window.Body.Button(Icon.Play, (0, -108), run.pause_button, size: 140);
        window.Body.Button(Icon.Replay, (170, -108), flow.Load_gameplay);
    }

    /// <summary>A coin under the blank that hides it until one is taken.</summary>
    private static Node CoinMark(Node parent, Spot at) =>
        parent.Picture("things/coin", at, 110).Node.Picture("things/no-coin", (0, 0), 110).Node;
}
