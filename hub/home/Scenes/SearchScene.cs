/*
 * Lays out the search screen, whose tag buttons SearchBehaviour copies onto the shelf in OnStart
 * from the nodes set here.
 */
namespace Pluvo.Hub;

/// <summary>Search: a picture for each kind of game.</summary>
internal static class SearchScene
{
    public static void Build(Scene scene)
    {
        var screen = new HubScreen(scene);
        var stage = screen.Stage;
        stage.Host((-370, 288), 84).Rains = false;
        stage.Title("Do que vamos brincar?", (100, 292), 66, width: 760);
        var panel = stage.Cover("panel");
        panel.Add<WindowPanel>();

        // Tags at index 24 and beyond still get a labelled button, but no picture.
        var search = scene.Add<SearchBehaviour>();
        (search.MaxTags, search.btns, search.par) = (24, TileTemplates.Tag(amongGames: false), panel.Shelf((0, -60), 1220, 550));

        var back = screen.BackButton<SceneLoaderTagTween>();
        screen.Arrives<TweenTagsProfileMoveAndActvator>(back.Node).panel = panel;
    }
}
