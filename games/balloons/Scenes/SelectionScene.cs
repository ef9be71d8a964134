/*
 * Lays out the level menu: a heading, a way back and three cards built by Card. Each card gets a
 * LevelLock, whose fields Card fills. When it starts, it compares its level with the highest
 * unlocked one and leaves active either the play cover or the padlock cover.
 */
namespace qz008pamin;

/// <summary>The three games of the festival, a card each.</summary>
internal static class SelectionScene
{
    private const float CardWidth = 310;
    private const float CardHeight = 410;

    public static void Build(Scene scene)
    {
        var fair = new Fair(scene, "square-at-night", "LevelSelection");
        fair.Reskinned(0, scene.Hud.Title("Escolha a brincadeira", (0, 262), size: 68));
        Fair.Backwards(scene.Hud.Button(Icon.Back, Anchor.BottomLeft, fair.Flow.Load_open));
        Card(scene.Hud, fair, 1, "Quadrilha", Palette.Pink, fair.Flow.Load_level_1);
        Card(scene.Hud, fair, 2, "Pula-corda", Palette.Sky, fair.Flow.Load_level_2);
        Card(scene.Hud, fair, 3, "Tomatada", Palette.Orange, fair.Flow.Load_level_3);
        fair.Guest(Animal.Armadillo, 2.1f, 7.9f, -4.7f, Pose.Wave);
    }

    private static void Card(Node hud, Fair fair, int level, string name, Colour colour, Action load)
    {
        // Levels 1, 2 and 3 land at x = -340, 0 and 340, which leaves a gap of 30 between cards
        // 310 wide.
        var card = hud.Box($"level-{level}", ((level - 2) * 340, -10), CardWidth, CardHeight);
        var state = card.Add<LevelLock>();
        state.level = level;
        state.painel = card.Skin("ui/card", colour);
        card.Picture($"places/card-{level}", (0, 76));
        card.Box("frame", (0, 76), 276, 222).Skin("ui/picture-frame");
        // The level number doubles as the reskin index, which is why the heading takes 0.
        fair.Reskinned(level, card.Title(name, (0, -64), 40, Colour.White, 270));
        state.Trophy = card.Picture(Icon.Trophy.Badge, (-62, -122), 58);
        state.score = card.Title("", (30, -122), 38, width: 130);
        state.medal = card.Picture(Icon.Gold.Badge, (128, 172), 104);

        // Both cover the whole card, so that a touch anywhere on it is answered.
        state.play = Cover(card, "play");
        Fair.Onwards(state.play.Node.AsButton(load)).Feedback.Face.Node.Picture(Icon.Play.Round, (0, -212), 116).Node.Pulsing();
        state.level_lock = Cover(card, "padlock");
        // No action is passed and the button is not interactable, so a touch on a locked card gets
        // the refusal sound and loads nothing.
        var padlock = state.level_lock.Node.AsButton();
        (padlock.Interactable, padlock.Feedback.RefusalSound) = (false, "sfx/locked");
        padlock.Feedback.Face.Node.Picture(Icon.Lock.Badge, (0, -170), 136);
    }

    /// <summary>
    /// The image is clear but solid, so it takes touches without hiding the card beneath.
    /// </summary>
    private static Image Cover(Node card, string name) =>
        card.Cover(name).Add<Image>(image => (image.IsSolid, image.Colour) = (true, Colour.Clear));
}
