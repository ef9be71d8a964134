/*
 * Plays the river quiz as a child would, from the hub through the stages and back home, with both
 * sets of pictures. The runs go through every kind of ending, the way from stage to stage, the
 * sound switch and the music. Again starts the next run from the end panel and ExpectEnding reads
 * that panel, so DriftAway has to come before both. Shots are taken along the way.
 */
using static qz011brane.Tests.Child;

namespace qz011brane.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_slow_child_meets_every_ending_and_passes_all_five_stages()
    {
        using var app = Launch(Friends).Wait(1).Shot("01-open");
        app.Tap("play").WaitForScene(RiverQuizModule.Stages).Wait(0.5f);
        // At first only stage 1 is open; passing a stage opens the next.
        Assert.False(app.CanTap("stage-2"));
        app.ChooseStage(1).Wait(0.5f).Shot("03-question").Start().Wait(1).Shot("04-hint");
        app.Tap("help").Wait(1).Shot("05-instructions").Tap("resume").Wait(0.3f);
        app.Tap("quit").Wait(1).Shot("06-quit").Tap("stay").Wait(0.3f).Hop(1, right: false).DriftAway().Shot("07-none");
        ExpectEnding("Que pena,", "nenhuma resposta");
        Again(app, "replay").Hop(1).DriftAway();
        ExpectEnding("Puxa,", "só uma resposta");
        // Four right answers make 4 x 80 = 320 points, one short of the five that pass a stage, so
        // "next" must stay closed.
        Again(app, "replay").Hop(4).DriftAway();
        ExpectEnding("Opa! Quase,", "acertou 4 respostas e você fez 320 pontos.");
        Assert.False(app.CanTap("next"));

        Again(app, "replay");
        // One thinking time for each stage, indexed by stage - 1. They get shorter because the
        // river runs faster on later stages and a leaf is in reach for less time.
        float[] thinking = [3.5f, 2.8f, 2.3f, 2, 1.7f];
        // Stage 5 is left out, as it ends with thanks and has no next stage.
        for (int stage = 1; stage < 5; stage++)
        {
            app.Hop(5, thinking: thinking[stage - 1]);
            if (stage % 2 == 0)
                app.Wait(0.6f).Shot($"08-stage-{stage}");
            app.DriftAway();
            ExpectEnding("Parabéns,", "400 pontos! Continue");
            // After stage 2 the child goes on by way of the stage map, so both that way and the
            // "next" button are used.
            if (stage == 2)
                app.Shot("09-passed").Tap("levels").Wait(1).Shot("02-stages").ChooseStage(3).Start();
            else
                Again(app, "next");
        }

        app.Hop(5, thinking: thinking[4]).Wait(0.2f).Shot("08-stage-5").DriftAway();
        ExpectEnding("Parabéns,", "Obrigado por ajudar");
        Assert.False(app.CanTap("next"));
        Assert.Equal(5, qz011braneSceneController.instance.getLastStage());
        app.LeaveBy("home");

        // Progress does not outlive a visit: after leaving for home, stage 2 is locked again.
        app.LaunchFromHub(Friends).Tap("play").WaitForScene(RiverQuizModule.Stages).Wait(0.5f);
        Assert.False(app.CanTap("stage-2"));
        app.ChooseStage(1).LeaveBy("home");
    }

    [Fact]
    public void The_signs_have_their_own_texts_and_a_heart_and_sound_stays_off()
    {
        using var app = Launch(Signs).Wait(1).Shot("10-signs").Tap("sound").Wait(0.3f).Tap("play").ChooseStage(1).Start();
        Assert.Contains("estacionar", Run.rules.txt.Text);
        app.Hop(5).Wait(0.6f).Shot("11-signs-1");
        // The sound was switched off on the opening screen, so the choice must hold through the
        // change of scene and a whole run.
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        Assert.False(Run.hudButtonSound.isEnabled);
        Again(app.DriftAway(), "next").Hop(5).DriftAway();
        // Two wrong hops and two right ones give 2 x 80 = 160 points; wrong answers add nothing
        // and take nothing away.
        Again(app, "next").Hop(2, right: false).Wait(0.7f).Shot("12-signs-3").Hop(2).DriftAway().Shot("13-almost");
        ExpectEnding("Opa! Quase,", "você escolheu 2 placas certas e fez 160 pontos.");

        Again(app, "replay").Tap("sound").Tap("quit").Tap("leave").WaitForScene(RiverQuizModule.Stages).Wait(0.5f);
        // With the sound back on, leaving the river must bring the menu music once and end the
        // river's own.
        Assert.Single(Audio.Playing, sound => sound is { Name: "music-menu", IsAudible: true });
        Assert.DoesNotContain(Audio.Playing, sound => sound.Name == "music-river");
        app.Tap("back").WaitForScene(RiverQuizModule.Open).AddFavourite();
    }

    [Fact, Bench]
    public void A_quick_run_on_a_second_visit()
    {
        using var app = Launch(Signs).Tap("home").WaitForScene("home").LaunchFromHub(Signs);
        // Nine hops go past the five needed to pass, and the run is left through the quit window
        // before it ends.
        app.Tap("play").ChooseStage(1).Start().Hop(9).Tap("quit").LeaveBy("home");
    }

    private static TestApp Again(TestApp app, string button) => app.Tap(button).Wait(0.3f).Start();

    /// <summary>
    /// The heading must match in full, the message only in part, so the rest of its wording can
    /// change freely.
    /// </summary>
    private static void ExpectEnding(string result, string partOfMessage)
    {
        Assert.Equal(result, Run.gameOverResult.Text);
        Assert.Contains(partOfMessage, Run.gameOverMessage.Text);
    }
}

/// <summary>
/// The first function makes a fresh app for the soak run and the second brings it into the game.
/// </summary>
public sealed class RiverQuizSoak() : Soak(() => new TestApp(new RiverQuizModule()), app => app.LaunchFromHub(Signs));
