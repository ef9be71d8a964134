/*
 * Build lays a shelf and a lesson over the same middle part of the stage, and NFavPanelActvator
 * receives both as its two alternatives. BtnFavAdController gets the shelf along with the
 * templates for a game and for an empty slot. The arrival animation is given the same two panels,
 * so a new panel would have to be handed to both components.
 */
namespace Pluvo.Hub;

/// <summary>The six slots of the favourites, or a lesson in how to fill them.</summary>
internal static class FavouritesScene
{
    public static void Build(Scene scene)
    {
        var screen = new HubScreen(scene);
        var stage = screen.Stage;
        stage.Picture(Icon.Heart.Badge, (-330, 292), 92).Node.Pulsing();
        stage.Title("Meus favoritos", (40, 292), width: 620);
        var list = stage.Shelf((0, -54), 1200, 550);
        var lesson = Lesson(stage);

        var slots = scene.Add<BtnFavAdController>();
        (slots.gamePrefab, slots.btnSpaceEmpity) = (TileTemplates.Game(), TileTemplates.EmptySlot());
        slots.panelFavoriteGames = list;
        var panels = scene.Add<NFavPanelActvator>();
        (panels.panelFavs, panels.panelNoFavs) = (list, lesson);

        // Hint returns its text, so the parent is taken to hide the whole hint and not just the
        // words.
        var opening = screen.Canvas.Hint("Abrindo o jogo...", Anchor.BottomCentre, 420).Node.Parent!;
        opening.Active = false;
        scene.Add<PanelStartDeactvator>().panelOpening = opening;

        // The back button is built within this call, since the arrival needs its node.
        var arrival = screen.Arrives<TweenFavoriteProfileMoveAndActvator>(screen.BackButton<SceneLoaderFavTween>().Node);
        (arrival.panel, arrival.panel2) = (list, lesson);
    }

    private static Node Lesson(Node stage)
    {
        var panel = stage.Panel((0, -60), 860, 480);
        panel.Name = "no favourites";
        panel.Puppet(Animal.Capybara, 270, new(-250, -80)).Pose = Pose.Wave;
        panel.Rays((130, 100), 270, Palette.Sun);
        panel.Picture(Icon.Heart.Round, (130, 110), 150).Node.Pulsing();
        panel.Image("ui/hand", 166, 86).Node.Bobbing(10, 1.2f);
        panel.Text("Toque no coração de um jogo\npara ele aparecer aqui!", (0, -152), 38, width: 780);
        return panel;
    }
}
