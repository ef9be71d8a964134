/*
 * Builds the lost and the won panel, parks them on the HUD and hands their nodes and labels to the
 * canvas, which fills in and shows one of them once the flight has ended. Both come from the local
 * Panel function with the same window, replay and map buttons. The won panel adds confetti, the
 * potions button, a gauge and the unlock notice.
 */
namespace qz009fesko;

/// <summary>The two endings of a flight. Neither leads straight to the next level, since only the map chooses one.</summary>
internal static class EndPanels
{
    public static void Build(Node hud, Canvas_controller canvas, Sky sky, Scenes_Controller flow)
    {
        var (lost, sad) = Panel("game over", "Tente de novo!", Palette.Violet, Pose.Sad);
        canvas.game_over_menu = lost.Node;
        (canvas.gameOverScore, canvas.gameOverEnemies, canvas.gameOverTime) = Figures(sad);
        StormTemplates.Figure(sad, "medium", 285, 75, 105).Bobbing(8);

        var (won, glad) = Panel("clear", "Muito bem!", Palette.Leaf, Pose.Cheer);
        canvas.game_clear_menu = won.Node;
        // Tied to the showing, because the panel is built long before anyone wins.
        won.Shown += () => Effects.Confetti();
        (canvas.gameClearScore, canvas.gameClearEnemies, canvas.gameClearTime) = Figures(glad);
        glad.PotionsButton(Anchor.BottomCentre, flow);
        canvas.gameClearUnlockedAlert = Notice(glad, sky);
        glad.Gauge(sky, (285, 85), 1.25f);

        (ParkedPanel, Node) Panel(string name, string title, Colour colour, Pose pose)
        {
            // The panel springs from 0.3 to 0.625, and its contents are enlarged by 1 / 0.625 =
            // 1.6, so they come to rest at exactly full size.
            var panel = hud.Parked(name);
            (panel.Node.Scale, panel.contents.Scale) = (0.3f, 1 / Canvas_controller.EndPanelScale);
            var window = panel.OpenWindow(title, 900, 560, colour);
            // The dimmer must cover the screen while the panel is still small.
            window.Dimmer.Node.Scale = 2.5f;
            window.Body.Puppet(Animal.Toucan, 225, new(-322, -85)).Pose = pose;
            window.Body.Button(Icon.Replay, Anchor.BottomCentre, () => flow.LoadLevel(sky.Number)).Voiced();
            window.Body.Button(Icon.Map, Anchor.BottomCentre, flow.Load_level_selection, 124).Voiced();
            return (panel, window.Body);
        }
    }

    /// <summary>
    /// The tuple's order must match the assignments in Build, or the figures land in the wrong
    /// counters.
    /// </summary>
    private static (Label Score, Label Enemies, Label Time) Figures(Node body) => (
        body.Counter(Icon.Star, (10, 160), width: 270).Text,
        body.Counter(Assets.Sprite("cloud-badge"), (10, 72), width: 270).Text,
        body.Counter(Icon.Clock, (10, -16), width: 270).Text);

    /// <summary>
    /// Built for both outcomes; the canvas turns it on or off as the panel is shown.
    /// </summary>
    private static Node Notice(Node body, Sky sky)
    {
        var notice = body.Element("unlocked", 285, 0);
        notice.Rays((0, 80), 290);
        // The last level has no successor to announce.
        string news = sky.Number < ShooterModule.LevelCount ? "Nova fase\nliberada!" : "Todas as\npoções cheias!";
        notice.Title(news, (25, -150), 34, Palette.Pink, 200, lines: 2).Node.Pulsing();
        return notice;
    }
}
