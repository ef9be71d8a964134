/*
 * Lays out the results of a tag search from two saved keys: the tag gives the heading, and the
 * list of game ids gives the tiles. The added components use their nodes in OnStart, so Build must
 * hand those over first.
 */
namespace Pluvo.Hub;

/// <summary>The games of one tag, under that tag's picture.</summary>
internal static class ResultsScene
{
    public static void Build(Scene scene)
    {
        var screen = new HubScreen(scene);
        var stage = screen.Stage;
        screen.SlidesIn(screen.Right);
        screen.BackButton<SceneLoaderTagTween>(HubScenes.Tags);

        var picture = stage.Box("tag picture", (-230, 284), 240, 200).AwaitsPicture().Node;
        picture.Frame("cream");
        (picture.Scale, picture.Angle) = (0.54f, 5);
        scene.Add<SearchTitleButtonaBehaviour>().ImageTitle = picture;
        string tag = Services.Keys.LoadString(HubKeys.TagSelected, "");
        // The saved tag is in lower case, so "bola" is shown as "Bola". An empty tag is tested
        // first because tag[0] would throw on it.
        stage.Title(tag == "" ? "" : char.ToUpperInvariant(tag[0]) + tag[1..], (130, 286), width: 540).Alignment = Anchor.Left;

        var results = scene.Add<TagButtonController>();
        (results.Button, results.pannel) = (TileTemplates.Game(), stage.Shelf((0, -72), 1230, 540));
        // With no saved ids the shelf stays empty, so the host and hint take its place.
        if (StoredCatalogue.List(HubKeys.GamesWithTags).Count == 0)
        {
            stage.Host((0, 50), 200);
            stage.Hint("Ainda não há jogos aqui. Escolha outro!", (0, -230), 800);
        }
    }
}
