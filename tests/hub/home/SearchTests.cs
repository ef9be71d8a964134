/*
 * Drives the tag search through a running app, once from the tags screen and once from the search
 * tile of Home; both paths end in the tags-result scene. The stored lists are rewritten before the
 * scene is reopened, and the tiles then shown are compared with them.
 */
using static Pluvo.Hub.Tests.Home.HomeRig;

namespace Pluvo.Hub.Tests.Home;

public class SearchTests
{
    [Fact]
    public void ATagBeyondThePictureLimitIsStillLabelledAndMatchesPartsOfTextInExactCase()
    {
        using var app = Start();
        var games = Services.Keys.LoadList(HubKeys.GamesList);
        string[] tags = ["festa,raciocínio", "Raciocínio", "raciocínios"];
        // Games past the third get an empty tag. Tapping raciocínio then finds game 0, inside its
        // list, and game 2, inside raciocínios, but not game 1, whose capital differs.
        Rewrite(HubKeys.GamesTags, id => tags.ElementAtOrDefault(games.IndexOf(id)) ?? "");
        app.Reopen(HubScenes.Tags, () => app.Find<SearchBehaviour>().MaxTags = 2);
        Assert.Equal(2, Tiles(TileTags.Search).Count(tile => PictureOf(tile) != ""));

        app.Tap("raciocínio").WaitForScene("tags-result").Wait(1);
        Assert.Equal([games[0], games[2]], GamesShown());

        app.Tap("back").WaitForScene("tags").Wait(1).Tap("comida").WaitForScene("tags-result").Wait(1).Shot("home-4-no-results");
        Assert.Empty(Tiles());
    }

    [Fact]
    public void TheSearchTileOfHomeLeadsToItsTagsResults()
    {
        using var app = Start();
        var tile = app.ShuffleFor(TileTags.Search);
        // The picture is named like festa-tagbutton, so the part before the hyphen is the tag.
        string tag = PictureOf(tile).Split('-')[0];

        app.Shot("home-2-search-tile").Tap(tile).WaitForScene("tags-result").ExpectEvents($"SearchTag:{tag}:Home");

        Assert.Equal($"{tag}-tagbutton", PictureOf(app.Step(3).Find("tag picture")));
    }
}
