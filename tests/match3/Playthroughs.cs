/*
 * Plays whole match-3 games through the pointer and checks the medals, windows and sounds they
 * lead to. The helpers in Child choose the moves; how long they think and the condition that stops
 * them decide which medal is reached, after which Medal waits for the results scene and reads the
 * ranking. One app runs through several games in a row, so sounds heard and objects kept between
 * scenes add up over the test.
 */
using static PluvoGames.Games.Match3.Tests.Child;

namespace PluvoGames.Games.Match3.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void Every_character_plays_to_the_results_and_every_medal_is_won()
    {
        using var app = Launch().Wait(1).Shot("01-open");
        app.Tap("play").WaitForScene(Match3Module.Intro).Wait(1).Shot("02-intro");
        app.TapAt(new(640, 420)).WaitForScene(Match3Module.CharacterSelection).Choose("Cacá");
        // Left goes back from the second page to the first, so two taps on next are needed to
        // reach the third, and one more ends the tutorial.
        app.Wait(0.5f).Shot("04-tutorial-1").Tap("next").Wait(0.4f).Shot("04-tutorial-2").Tap("left");
        app.Tap("next").Tap("next").Wait(0.4f).Shot("04-tutorial-3").Tap("next").Wait(0.4f);

        // A slow child, who finds a move every five seconds, does better than bronze.
        app.Move().Wait(0.2f).Shot("05-capybara").Settle();
        // Without a condition Play goes on until the time is over.
        app.Play(thinking: 5);
        Assert.True(app.Medal() > RankingValue.Bronze);

        app.Tap("replay").WaitForScene(Match3Module.Main).Wait(0.5f);
        // A replay starts in play at once, so no tutorial is closed here.
        Assert.Equal(GameStates.Excecuting, Game.GetCurrentGameState());
        // The clock waits for a first press, so one tap without a move starts it. A game without
        // any move still earns bronze.
        app.TapAt(app.Cell(0, 0)).WaitUntil(Game.GetTimeIsOver, timeout: 90).Wait(0.6f).Shot("10-time-up");
        Assert.Equal(RankingValue.Bronze, app.Medal());

        // Stops moving once silver is reached and lets the rest of the time run out, so the
        // ranking cannot climb further.
        app.Tap("replay").WaitForScene(Match3Module.Main).Wait(0.5f).Play(1, () => Game.currentRanking == RankingValue.Silver);
        Assert.Equal(RankingValue.Silver, app.Medal());

        app.Tap("friends").WaitForScene(Match3Module.CharacterSelection).Tap("Mimi").Wait(0.8f).Shot("03-selection");
        app.Choose("Tico").SkipTutorial();
        app.Play(0, Game.GetBonus).Wait(0.3f).Shot("06-toucan-bonus").Play(0, () => Game.currentRanking == RankingValue.Gold);
        Assert.Equal(RankingValue.Gold, app.Medal());

        app.Tap("friends").WaitForScene(Match3Module.CharacterSelection).Choose("Mimi").SkipTutorial();
        app.Play(0, () => Game.score > 700);
        // Drags Mimi's piece over three cells and takes the picture while the finger is still
        // down; the extra 20 pixels put the finger off the cell's centre.
        app.PressAt(app.Cell(2, 1)).MoveTo(app.Cell(2, 4) + new Vector2(20), 0.6f).Shot("07-tamarin").Release().Settle().Play(0);
        Assert.Equal(RankingValue.Diamond, app.Medal());
        app.Shot("11-results").LeaveBy("home");

        string[] heard = ["char-02-special", "char-03-special", "char-04-special", "medal-0", "medal-1", "medal-2", "medal-3"];
        // The list covers the whole session, so each of the four medals must have been won above.
        Assert.All(heard, name => Assert.Contains($"sounds/sfx-{name}", app.SoundsHeard));
        app.LaunchFromHub(Match3Module.BaseName).LeaveBy("home");
    }

    [Fact, Bench]
    public void A_quick_game_on_a_second_visit_is_left_during_the_bonus()
    {
        using var app = Launch().Tap("home").WaitForScene("home").LaunchFromHub(Match3Module.BaseName).Wait(1).Rest("opening screen");
        // A bonus that comes before totalTime passes 40 is played through, and the game is left
        // only in a later one.
        app.GoToTheSelection().Choose("Tico").Wait(1).Rest("tutorial window").SkipTutorial().Play(1, () => Game.totalTime > 40 && Game.GetBonus());
        app.Tap("home").LeaveBy("check");
    }

    [Fact]
    public void Every_window_opens_holds_the_clock_and_leads_where_it_says()
    {
        using var app = Launch().Tap("heart").Tap("add favourite").Wait(1);
        Assert.True(app.Find<QZ027.ButtonFavShifter>().isFavorite);
        app.Tap("gear").WaitForScene(Match3Module.Config).Wait(0.5f).Shot("12-settings");
        app.Tap("back").WaitForScene(Match3Module.Open);
        app.GoToTheSelection().Choose("Mimi").SkipTutorial().Play(0, Game.GetBonus).Tap("pause").Wait(0.5f).Shot("08-pause");

        // Read once the pause window is open; ten seconds and a look at the help must not change
        // it, nor end the running bonus.
        float left = Game.time;
        app.Wait(10).Tap("help").Tap("next");
        Assert.Equal((left, true), (Game.time, Game.GetBonus()));
        app.SkipTutorial().Tap("home").Wait(0.5f).Shot("09-leave").Tap("close").Tap("pause").Tap("play");
        // Two fingers hold two buttons before either is released, which asks for two windows at
        // once. Closing what is open must still set the clock going again.
        app.Press("pause").Press("home", finger: 1).Release().Release(finger: 1).Tap("friends").Tap("close").Wait(0.5f);
        Assert.True(Game.time < left);

        app.Tap("pause").Tap("friends").Tap("check").WaitForScene(Match3Module.CharacterSelection).Wait(2);
        // The two seconds above let the game's sounds fade, so that only the menu music is left.
        Assert.Equal("sounds/menu-music", Assert.Single(Audio.Playing).Name);
        // The parser outlives scene changes, and passing through several scenes must not add a
        // second one.
        Assert.Single(Node.FindAll<ConfigParser>());
    }
}

public sealed class Match3Soak() : Soak(() => new TestApp(new Match3Module()), app => app.LaunchFromHub(Match3Module.BaseName));
