/*
 * Checks what surrounds the rides: loading screens, the story's pages, stored preferences, stars,
 * best scores and the final popup. A scene is opened directly where one is needed, and behaviours
 * without a scene of their own are added to fresh nodes. Loading settings and best scores are held
 * in static members, so the tests also check when these are reset or read afresh. The star rules
 * are plain calculations and need no app.
 */
namespace Pluvo.Games.Park.Tests;

/// <summary>Loading screens, the story and the preferences.</summary>
public sealed class FlowTests
{
    private static readonly StarsRules Rules = new(new(30, 1), new(70, 2), new(100, 3));

    [Fact]
    public void A_load_waits_its_minimal_time_once_and_any_loading_screen_goes_away()
    {
        using var app = Child.NewApp().OpenScene(Bumper.Open, Bumper.BaseName);
        var flow = app.Find<SceneTransitionController>();
        flow.SetMinimalTimeToLoad(2);
        flow.SetTransactionType("unknown");
        flow.LoadScene(Bumper.SelectGame);
        // A second request during a running load must be ignored: the scene reached below is
        // SelectGame, not Story.
        flow.LoadScene(Bumper.Story);
        // The opening scene has a controller of its own, so the loading screen is told apart by
        // being kept across scenes.
        var screen = Assert.Single(Node.FindAll<SceneTransitionController>(), other => other.Node.IsKept);
        // Without its animation the screen cannot rely on a closing state, and must still be gone
        // after the load.
        screen.Get<StatePlayer>().Destroy();

        app.Wait(1.2f);
        Assert.Equal(0.5f, screen.fillProgrerssbar!.Fill, 0.03f);
        Assert.False(app.CanTap("home"));
        app.WaitForScene(Bumper.SelectGame, timeout: 1.2f).Step(2);
        Assert.False(screen.IsAlive);
        // The minimal time and the transition type apply to one load and then return to their
        // defaults, or they would slow down the next one.
        Assert.Equal(0, SceneTransitionController.minimalTimeToLoad);
        Assert.Equal("default", SceneTransitionController.currentTransactionType);
    }

    [Fact]
    public void A_second_finger_on_home_takes_the_loading_screen_away_too()
    {
        using var app = Child.NewApp().LaunchFromHub(Coaster.BaseName);
        app.Tap("play");
        // Asks for home while the load begun by play is still under way. Home must win, with no
        // loading screen left over.
        app.Find<BiloSceneTransitionController>().Load_home();
        app.WaitForScene("home").Wait(2).ExpectNothingLeftBehind();
        Assert.Equal("home", app.Scene);
    }

    /// <summary>
    /// On an unfinished page next completes it, and on a finished one it moves on, so the first two
    /// forward presses give 0 and then 1. Back works alike: from page 2 it first restarts the page
    /// and then goes to 1. On the first page back stays at 0.
    /// </summary>
    [Fact]
    public void In_the_story_a_press_first_finishes_or_restarts_the_page()
    {
        using var app = Child.NewApp().OpenScene(Coaster.Story, Coaster.BaseName);
        var story = app.Find<BiloCutsceneController>();
        // "page" is a tap on the picture, which does what "next" does.
        string[] presses = ["back", "next", "page", "next", "page", "next", "back", "back", "page", "next"];
        // ToArray makes the presses happen here, one after another, with the page read after each.
        var pages = presses.Select(button => Press(button).Find<BiloCutsceneController>().currCutscene).ToArray();
        Assert.Equal([0, 0, 1, 1, 2, 2, 2, 1, 1, 2], pages);

        story.sceneToLoad = "";
        app.Tap("next").Tap("next").Wait(3);
        Assert.Equal(Coaster.Story, app.Scene);

        TestApp Press(string button) => button == "page" ? app.TapAt(new(640, 420)) : app.Tap(button);
    }

    [Fact]
    public void The_preference_writer_stores_only_what_was_prepared()
    {
        using var app = Child.NewApp().OpenScene(Coaster.Open, Coaster.BaseName);
        var writer = new Node("writer").Add<PlayerPrefsManager>();
        writer.SetupBoolean("flag");
        // A value of the wrong kind is not stored and also cancels the preparation, so the boolean
        // that follows finds nothing prepared.
        writer.SetInt(5);
        writer.SetBoolean(true);
        Assert.False(Services.Preferences.Has("flag"));

        writer.SetupBoolean("flag");
        writer.SetBoolean(true);
        writer.SetupInt("number");
        writer.SetInt(5);
        // True is stored as the integer 1.
        Assert.Equal((1, 5), (Services.Preferences.GetInt("flag"), Services.Preferences.GetInt("number")));
    }

    /// <summary>
    /// The limits are inclusive: 3 of 10 is 30 percent and one star, 31 percent is two. No attempts
    /// at all still give one star, and 150 percent gets the last rule's three.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 10, 1)]
    [InlineData(31, 100, 2)]
    [InlineData(7, 10, 2)]
    [InlineData(71, 100, 3)]
    [InlineData(15, 10, 3)]
    public void Stars_come_from_the_first_rule_that_reaches_the_percentage(int hits, int total, int stars) =>
        Assert.Equal(stars, Rules.ConvertToStars(StarsRules.Percentage(hits, total)));

    [Fact]
    public void A_best_score_only_rises_and_is_cached_until_a_ranking_starts()
    {
        using var app = Child.NewApp().OpenScene(Coaster.Open, Coaster.BaseName);
        qz003pbilo.Ranking.roller = 120;
        qz003pbilo.Ranking.roller = 80;
        // The lower 80 does not replace 120, and both games' rankings read the same stored score.
        Assert.Equal(120, qz004sukor.Ranking.roller);

        new Node("reset").Add<ResetPlayerPrefsScores>();
        app.Step();
        new Node("ranking").Add<qz004sukor.Ranking>();
        app.Step();
        // The ranking was started for one game after the reset, so that one reads 0 again while
        // the other still answers from its cache.
        Assert.Equal((120, 0), (qz003pbilo.Ranking.roller, qz004sukor.Ranking.roller));
    }

    [Fact]
    public void An_unknown_collection_shows_the_default_final_score()
    {
        using var app = Child.InArena();
        PopupController.OpenFinalScore(app.Find<CharacterDetailsData>(), 2, 450, null, "unknown");
        app.Wait(2);
        Assert.Equal((2, "450"), (Child.StarsShown, app.Find<FinalScorePopup>().textPoints.Text));
        Assert.Equal("face-wave", app.Find("character/face").Get<Image>().Sprite!.Name);
    }
}
