/*
 * Plays the keepy-uppy game from end to end by pointer, starting at the hub, and compares the
 * result popup, counters, sounds and figures with what was played. The steps come from Child and
 * chain on one TestApp; most of them wait for the scene or state they lead to, so the next tap
 * finds its button ready. Game, TheBall and Result look up the live object at each use, which lets
 * a chain go on across scene changes. A soak run of the same module closes the code.
 */
using Pluvo.Common;

namespace qz002quelt.Tests;

using static Child;

public sealed class Playthroughs
{
    [Fact]
    public void Both_characters_all_three_results_top_speed_and_a_second_visit()
    {
        using var app = Launch().Wait(1.2f).Shot("01-open").GoToTheChoice().Wait(0.6f).Shot("02-choice");
        app.GoToThePitch().Wait(2.6f).Shot("03-how-to-play");
        // No character has been tapped, so the armadillo and ulbek are what the game starts with.
        Assert.Equal(Animal.Armadillo, VisualController.instance.popupInstructions.Node.FindBelow<Puppet>()!.Animal);
        app.KickOff();
        Assert.Same(Game.ulbek, Game.player);

        // StepAside moves away from the ball's lane, so the ball comes down without a kick-up and
        // all four result labels must stay empty.
        app.StepAside().Wait(0.5f).Shot("04-wrong-lane").WaitForState(GameStates.GameOver).Wait(1).Shot("05-waiting");
        app.WaitForResult().Shot("06-no-kick-up");
        ExpectResult("results/none", "sfx/lose", "Confete_01", ["", "", "", ""]);

        app.PlayAgain().KeepUpUntil(() => Game.counter_kickups == 5).Wait(0.15f).Shot("07-kick-up");
        app.WaitForResult().Wait(0.6f).Shot("08-kick-ups");
        // Read after the game has ended, because the ball may still meet the figure after the
        // fifth kick-up. One text serves for points and kick-ups, as a kick-up is worth one point
        // before the first speed step.
        string total = $"{Game.counter_kickups}";
        ExpectResult("results/kick-ups", "sfx/win", "Confete_02", [total, total, "", ""]);

        app.PlayAgain().Tap("pause").Wait(0.5f).Shot("09-pause").Tap("change-player").WaitForScene(KeepyUppyModule.Instructions);
        app.Tap("Mardela").GoToThePitch().Wait(2.6f).Shot("09b-how-to-play-mardela");
        Assert.Equal(Animal.Jaguar, VisualController.instance.popupInstructions.Node.FindBelow<Puppet>()!.Animal);
        app.KickOff();
        Assert.Same(Game.mardela, Game.player);
        app.KeepUpUntil(() => Game.poits_value == 4).Wait(0.3f).Shot("10-top-speed");
        // Taken before the shot, since the goal adds 30 to the result's points, while the score
        // counter on the pitch must still show this number.
        int points = Game.counter_points;
        int kickups = Game.counter_kickups;
        app.Tap("shoot").WaitUntil(() => Game.goal).Wait(0.6f).Shot("11-goal").WaitForResult().Wait(0.6f).Shot("12-goal-result");
        ExpectResult("results/goal", "goal", "Confete_03", ["", "", $"{points + 30}", $"{kickups}"]);
        Assert.Equal($"{points}", VisualController.instance.scoreCounter.textPoints.Text);
        app.LeaveBy("home");
        Assert.Equal(2, app.Server.Events.Count(sent => sent.Name == "PlayGame:qz002quelt:GameOver"));

        // Mardela was the last choice of the first visit; a new visit must begin with ulbek again
        // without a tap on either.
        app.LaunchFromHub(KeepyUppyModule.BaseName).GoToTheChoice().Tap("back").WaitForScene(KeepyUppyModule.Open);
        app.GoToTheChoice().GoToThePitch().KickOff();
        Assert.Same(Game.ulbek, Game.player);
        app.Tap("pause").LeaveBy("home");

        // The numbers are points and kick-ups without a goal, then points and kick-ups with one.
        // The pair that does not apply is expected as empty texts, so numbers left over from an
        // earlier game fail here.
        void ExpectResult(string title, string sound, string confetti, string[] numbers)
        {
            Assert.Equal((title, confetti), (Result.imageText.Sprite!.Name, Result.anim.Current.Name));
            Assert.Contains(sound, app.SoundsHeard);
            string[] shown =
            [
                Result.meshGameOverNoGoalPoints.Text, Result.meshGameOverNoGoalKickups.Text,
                Result.meshGameOverGoalPoints.Text, Result.meshGameOverGoalKickups.Text,
            ];
            Assert.Equal(numbers, shown);
        }
    }

    [Fact, Bench]
    public void Ten_kick_ups_and_a_goal_on_a_second_visit()
    {
        using var app = Launch().Tap("home").WaitForScene("home").LaunchFromHub(KeepyUppyModule.BaseName);
        app.GoToTheChoice().GoToThePitch().KickOff().KeepUpUntil(() => Game.counter_kickups == 10);
        app.Tap("shoot").WaitForResult().Wait(1).LeaveBy("home");
    }

    [Fact]
    public void Sound_and_heart_are_set_afresh_by_each_scene()
    {
        using var app = Launch().Tap("heart").Tap("add favourite").Wait(3).Tap("sound");
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        Assert.Same(Icon.HeartOff.Round, app.Find<ButtonFavShifter>().buttonsFav[0].Sprite);

        // The title was left silent and with the heart off; the next scene must have its music
        // audible, once.
        app.GoToTheChoice().Wait(0.2f);
        Assert.Single(Audio.Playing, sound => sound is { Name: "music", IsAudible: true });
        var heart = app.Find<ButtonFavShifter>();
        heart.Reset();
        Assert.Same(Icon.Heart.Round, Assert.Single(heart.buttonsFav).Sprite);

        app.GoToThePitch().KickOff().Tap("sound").KeepUpUntil(() => Game.counter_kickups == 1);
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
    }
}

public sealed class KeepyUppySoak()
    : Soak(() => new TestApp(new KeepyUppyModule()), app => app.LaunchFromHub(KeepyUppyModule.BaseName));
