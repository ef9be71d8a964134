/*
 * Drives the painting game from the outside, by taps, keys and waits on a TestApp, and checks
 * texts, music, scores and pause along whole visits. The helpers imported from Child launch the
 * app and paint boards, while Phases, Board and Jaci expose the running game's state for the
 * assertions. Calls are chained in the order a player would make them, and a wait for a scene or
 * for play comes before input that depends on it. The app is disposed at the end of each test by
 * its using declaration. The soak class reuses the same launch from the hub, but leaves the
 * driving to its base.
 */
using Pluvo.Common;
using static PluvoGames.Games.RuzodezedDeGudrino.Tests.Child;

namespace PluvoGames.Games.RuzodezedDeGudrino.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_child_paints_past_the_last_balance_loses_both_ways_and_comes_back()
    {
        using var app = Launch().Wait(1).Shot("01-open");
        app.Tap("play").WaitForScene(PaintingModule.Cutscene).Wait(1.5f).Shot("02-story-1");
        app.Wait(3).Shot("02-story-2").Wait(3).Shot("02-story-3");
        app.WaitForScene(PaintingModule.InGame).Wait(1.5f).Shot("03-count-down").WaitForPlay();

        // The first board falls to a slow child, who presses every second and a half and often the wrong way.
        app.PaintBoard(pace: 1.5f, slips: 0.35f).Wait(0.6f).Shot("04-portal");
        Assert.Equal(["sound/musicportal"], Music);

        HashSet<string> collected = [];
        Jaci.Collected += item => collected.Add(item);
        // The condition is read after a new phase has begun, so the loop ends on a fresh,
        // unpainted board. The pests and gas below need that board to be still running.
        for (app.GoToTheNextPhase(); Phases.GetPhaseBeyondMax <= 1; app.GoToTheNextPhase())
        {
            // Phases that have a balance of their own get one picture; those past the end of
            // phaseBalances are painted without one.
            bool wantsShot = Phases.currentPhase <= Phases.phaseBalances.Length;
            app.PaintBoard(pace: 0.6f, slips: 0.1f, byKey: Phases.currentPhase == 3, afterStep: () =>
            {
                // The picture waits until half the board is painted and a pest is about. On 16
                // tiles that is from the eighth on. Clearing wantsShot then keeps later steps from
                // taking it again.
                if (!wantsShot || Board.paintedFloor.Count < Board.TotalTile / 2 || Node.Find<Enemy>() is null)
                    return;
                wantsShot = false;
                app.Shot($"05-phase-{Phases.currentPhase}");
            });
        }

        // A set drops repeated pick-ups and Order sorts the rest, so the expected tags must stand
        // in sorted order. The run has to meet all three kinds at least once, whatever the number
        // of pick-ups.
        Assert.Equal([Tags.Bean, Tags.HealthItem, Tags.Timer], collected.Order());
        app.WaitUntil(() => Node.Find<Enemy>() is not null).Wait(0.5f).Tap("attack").Wait(0.35f).Shot("06-gas");
        app.WalkIntoPests();
        Assert.Equal(0, Jaci.currentHp);
        app.WaitForScene(PaintingModule.GameOver).Wait(1.5f).Shot("07-game-over");
        // Read before the replay, because the same number must show on the results and again on
        // the new game's display.
        float best = qz034Data.instance.PlayerHighScore;
        Assert.Equal($"{best}", app.Find<Results>().Get<Label>().Text);
        Assert.Equal(["sound/musicgameover"], Music);

        app.Tap("replay").WaitForPlay();
        Assert.Equal(("1", "0", $"{best}"), (Hud.phaseText.Text, Hud.scoreText.Text, Hud.highScoreText.Text));
        // Nobody steers here, so the clock has to run out. Health above zero together with no time
        // left proves that this loss is the second kind, unlike the pests' one above.
        app.WaitUntil(() => Phases.IsOver, 110);
        Assert.True(Jaci.currentHp > 0 && Phases.currentTime <= 0);
        Assert.Contains("sound/lowtime", app.SoundsHeard);
        app.WaitForScene(PaintingModule.GameOver).Tap("back").WaitForScene(PaintingModule.Open);
        app.LeaveBy("home");

        app.LaunchFromHub(PaintingModule.BaseName).GoToTheBoard();
        // Leaving for home and launching again starts a new visit, in which the best score is back
        // at zero although a replay kept it.
        Assert.Equal("0", Hud.highScoreText.Text);
        app.Leave();
    }

    [Fact, Bench]
    public void Three_boards_on_a_second_visit()
    {
        // Going home first makes the launch from the hub the second one in this app, so the boards
        // are painted on a warm start.
        using var app = Launch().Tap("home").WaitForScene("home").LaunchFromHub(PaintingModule.BaseName).GoToTheBoard();
        app.PaintBoard().GoToTheNextPhase().PaintBoard().GoToTheNextPhase().Tap("attack").PaintBoard().Leave();
    }

    [Fact]
    public void The_windows_share_one_pause_and_the_choices_made_in_them_last()
    {
        using var app = Launch().Tap("music").Tap("play").WaitForScene(PaintingModule.Cutscene);
        app.Tap("back").WaitForScene(PaintingModule.Open).GoToTheBoard().WaitUntil(() => Node.Find<Enemy>() is not null);
        // The music was turned off on the opening screen, so silence here shows that the choice
        // outlasted the trip to the story, back again and on to the board.
        Assert.Empty(Music);

        app.Tap("pause");
        // Clock, pest and player are captured together and compared after input, waiting and two
        // cancelled dialogs. The pest must exist by now, hence the wait for one above.
        var frozen = (Phases.currentTime, app.Find<Enemy>().Node.XY, Jaci.Node.XY);
        app.Key(Key.Left).Tap("pad on the right").Wait(1).Shot("08-pause").Tap("music").Tap("sound");
        Assert.Equal(["sound/musicingame"], Music);
        Assert.False(app.CanTap("pad/left") || app.CanTap("attack") || app.CanTap("replay"));
        app.Tap("home").Wait(0.6f).Shot("09-leave").Tap("cancel leaving").Tap("back").Tap("cancel menu");
        Assert.Equal(frozen, (Phases.currentTime, app.Find<Enemy>().Node.XY, Jaci.Node.XY));

        // Both dialogs are opened from a running game this time. Painting a board afterwards needs
        // a moving game, so a pause left behind by either cancel would show up here.
        app.Tap("play").Tap("home").Tap("cancel leaving").Tap("replay").Tap("cancel restart").PaintBoard();
        app.Tap("replay").Tap("confirm restart").Wait(1).WaitForPlay().Wait(0.4f).Shot("10-mirrored");
        Assert.Equal(["sound/musicingame"], Music);
        // The pad was moved to the right during the first pause, and the restart must keep it on
        // that side of the attack button.
        Assert.True(Hud.ControllPadObject.X > Hud.AttackButtonObject.X);

        app.Tap("pause").Tap("back").Tap("confirm menu").WaitForScene(PaintingModule.Open).Step();
        Assert.Equal(["sound/musiccover"], Music);
        Assert.Equal(Icon.SoundOff.Round, app.Find("sound").Get<Button>().Face!.Sprite);
        app.Tap("heart").Tap("add favourite").WaitUntil(() => app.Find<FavShifter>().isFavorite);
    }

    [Fact]
    public void The_development_loader_starts_the_game_without_the_hubs_holder()
    {
        using var app = new TestApp(new PaintingModule()).GoHome();
        // With the network refused the load must log an error and leave the progress text at 0%,
        // rather than go on to the game.
        app.Network.Refuse();
        app.OpenScene(PaintingModule.DevelopmentLoader).WaitUntil(() => app.LogLines.Any(line => line.EndsWith("error")));
        Assert.Equal("0%", app.Find<BundleManager>().dowloadText.Text);

        app.Network.Restore();
        // The manager of the failed attempt is destroyed at once, so the second opening of the
        // loader does not meet it.
        BundleManager.instance!.Node.DestroyNow();
        app.OpenScene(PaintingModule.DevelopmentLoader).WaitForScene(PaintingModule.DevelopmentOpen);
        Assert.Equal("2.5", qz034Data.instance.frameTime01);
        app.GoToTheBoard().PaintBoard().Leave();

        app.Restart().OpenScene(PaintingModule.DevelopmentLoader).WaitForScene(PaintingModule.DevelopmentOpen).GoToTheBoard();
    }

    private static UIController Hud => UIController.instance;
}

/// <summary>
/// Gives the base two functions, one that builds a fresh app and one that enters the game from the
/// hub, so nothing is launched until the base calls them.
/// </summary>
public sealed class PaintingSoak()
    : Soak(() => new TestApp(new PaintingModule()), app => app.LaunchFromHub(PaintingModule.BaseName));
