/*
 * Checks match-3 rules that are hard to reach by playing, by calling the game and sound
 * controllers directly and reading their state. The tests start from a scene opened without the
 * hub, and most calls change a running game, so their order matters: later expected values build
 * on the points, bonus or fades started before. Waits are chosen to end just after a fade or tween
 * would have finished, so that a leftover one shows.
 */
using static PluvoGames.Games.Match3.Tests.Child;

namespace PluvoGames.Games.Match3.Tests;

public sealed class RuleTests
{
    private static qz027match3SoundController Sounds => qz027match3SoundController.Instance!;

    /// <summary>
    /// A half rounds up, so 4.5 gives 5, where Math.Round would by default give the even 4. 59.6
    /// stays at 59, because rounding up would show "0 : 60".
    /// </summary>
    [Theory]
    [InlineData(65, "1 : 05")]
    [InlineData(4.4f, "0 : 04")]
    [InlineData(4.5f, "0 : 05")]
    [InlineData(59.6f, "0 : 59")]
    public void The_clock_rounds_but_never_to_sixty(float seconds, string text) =>
        Assert.Equal(text, Utility.ConvertTimeToText(seconds));

    [Fact]
    public void Scenes_opened_alone_have_defaults_and_the_clock_waits_for_a_press()
    {
        using var app = At(Match3Module.Main).SkipTutorial().Wait(3);
        Game.AddExtraTime(5);
        // The clock stands at 75 seconds until the first press, so three idle seconds take nothing
        // off and five extra make 80, shown as "1 : 20".
        Assert.Equal((1, "1 : 20"), (Game.GetCurrentCharacterIndex(), Game.textTime.Text));

        Game.LoadResults();
        Assert.Equal(RankingValue.Bronze, app.Medal());
        Assert.Equal("100", app.Find<ResultsController>().scoreText.Text);
        Assert.Empty(ColorChangeManager.Instance.colorsPatterns);

        var heart = app.Find<QZ027.ButtonFavShifter>();
        // With the list emptied, Reset has to find the button again by itself and add it just
        // once.
        heart.buttonsFav.Clear();
        heart.Reset();
        Assert.Single(heart.buttonsFav);
    }

    [Fact]
    public void A_full_bar_starts_a_bonus_that_multiplies_and_only_a_normal_run_tests_the_medal()
    {
        using var app = AtTheBoard();
        var rules = Game.currentConfiguration;
        rules.damageFactor = 3;
        Game.AddEnemyDamage(rules.baseEnemyHp + 5);
        // Filling the bar starts the bonus, brings 50 points and empties the bar; the 5 points of
        // damage too many are not carried over.
        Assert.Equal((true, 0, 50), (Game.GetBonus(), Game.enemyHp, Game.score));

        Game.AddIndividualPieceExtras(rules.bronze - 70, 0);
        Game.AddSpecialScorePerMatch(3);
        // 50 and bronze - 70 leave the score 20 short of the limit, and a run of three brings 10,
        // doubled by the bonus. Its three pieces times the damage factor of 3 give 9.
        Assert.Equal((rules.bronze, 9, RankingValue.Bronze), (Game.score, Game.enemyHp, Game.currentRanking));
        // A score equal to the bronze limit already ranks as silver, but the current ranking only
        // moves when AddScorePerMatch tests it.
        Assert.Equal(RankingValue.Silver, rules.GetRanking(Game.score));
        Game.AddScorePerMatch(3);
        Assert.Equal(RankingValue.Silver, Game.currentRanking);
    }

    [Fact]
    public void A_restarted_bonus_announces_its_end_once_and_leaves_no_glow_running()
    {
        using var app = AtTheBoard();
        Game.SetBonus(true);
        Game.StartEndBonus();
        app.Wait(1);
        // Sets the bonus again while its end is under way, so the first ending has to be dropped
        // or its message would be logged twice.
        Game.SetBonus(true);
        app.WaitUntil(() => !Game.GetBonus()).Wait(1.5f);

        Assert.Single(app.LogLines, line => line.Contains("Ending Bonus"));
        Assert.False(app.Find<BonusBar>().playerBonusRing.IsTweening());
        Assert.False(app.Find<BonusScoreText>().Get<Label>().IsTweening());
        Assert.False(Sounds.IsPlaying("loop-bonus"));
    }

    [Fact]
    public void The_end_comes_once_earns_nothing_more_and_leaves_no_record_behind()
    {
        using var app = AtTheBoard().Tap("pause").Wait(0.4f);
        // Time ends while the pause window is open. The calls that follow could each resume play,
        // open a second final message or add points, and must do none of these.
        Game.SetEndTime();
        app.Find<WindowPause>().ClosePressed();
        VisualController.instance!.TurnHomeOn();
        Game.OpenFinalPopUp();
        Game.AddScorePerMatch(5);
        Game.AddSpecialScorePerMatch(5);
        Game.AddIndividualPieceExtras(10, 10);
        Game.AddEnemyDamage(100);

        Assert.Equal(GameStates.FinalMessage, Game.GetCurrentGameState());
        Assert.Equal((0, 75f, false), (Game.score, Game.time, Game.GetBonus()));
        // The holder carries the result to the next scene, so a second one would mean that the
        // game had ended twice.
        Assert.Single(Node.FindAll<ResultsHolder>());
        // Leaving for the selection as if from the results must remove the holder, or the next
        // game would find an old record.
        Game.sceneController.LoadCharSelection(fromResults: true);
        app.WaitForScene(Match3Module.CharacterSelection);
        Assert.Empty(Node.FindAll<ResultsHolder>());
    }

    [Fact]
    public void A_sound_played_again_outlives_its_pending_fade_out()
    {
        using var app = At(Match3Module.Open);
        // The fade would stop the music after one second; playing it again at once has to cancel
        // that, which the wait of 1.5 seconds shows.
        Sounds.StopFadeOut("menu-music", 1);
        Sounds.PlaySound("menu-music");
        app.Wait(1.5f);
        Assert.True(Sounds.IsPlaying("menu-music"));

        Sounds.PlayFadeIn("loop-bonus", 0.2f, stopOtherSounds: true);
        app.Wait(1.5f);
        Assert.Equal("sounds/loop-bonus", Assert.Single(Audio.Playing).Name);
        Sounds.StopAllSoundsFadeOut(0.5f);
        app.Wait(1);
        Assert.Empty(Audio.Playing);
    }

    [Fact]
    public void A_new_scenes_button_knows_that_sound_is_off_and_turns_it_on()
    {
        using var app = At(Match3Module.Open);
        Sounds.MuteFade(true, 0.2f);
        app.Wait(0.5f);
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        // Sound is turned on again first, so that the tap on the button below is what turns it
        // off.
        Sounds.MuteFade(false, 0.2f);
        app.Wait(0.5f).Tap("sound").GoToTheSelection().Wait(0.2f);

        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        // A full fill marks sound as off. The button in the new scene must take this from the
        // controller, or the next tap would mute again instead of bringing the music back.
        Assert.Equal(1, app.Find<SoundButton>().imageMuteFill.Fill);
        app.Tap("sound");
        Assert.Contains(Audio.Playing, sound => sound is { Name: "sounds/menu-music", IsAudible: true });
    }
}
