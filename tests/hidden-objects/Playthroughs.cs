/*
 * Plays whole games through the interface, from the hub to the last window and back, with shots of
 * the main screens on the way. The long test wins, runs out of chances, then out of time; the
 * others play quickly on a second visit, or follow the heart and the sound setting from the
 * opening scene into the game. The soak class hands its base the ways to make an app and to enter
 * the game.
 */
using Pluvo.Common;
using Pluvo.Kit;
using static PluvoGames.Games.QZ031.Tests.Child;

namespace PluvoGames.Games.QZ031.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_slow_child_who_misses_in_every_level_wins_then_loses_both_ways_and_comes_back()
    {
        using var app = Launch().Wait(1).Shot("1-open").EnterTheGame().Wait(1.8f).Shot("2-intro");
        app.Tap("close intro").Wait(0.9f).Shot("3-tutorial").Tap("close tutorial").Wait(0.4f);
        for (int level = 1; level <= 5; level++)
        {
            // One miss in each of the five levels adds up to five, the most that a game survives,
            // because chances carry over.
            app.Wait(15).Miss().Wait(15).Tap(Targets[1]).Wait(level == 1 ? 0.2f : 1.2f).Shot($"4-level-{level}");
            app.FindAll(secondsEach: 15);
            if (level == 5)
                break;
            app.WaitForButton("next level");
            Assert.Equal($"{Game.gameScore}", Visual.windowLevelClear.textScore.Text);
            (level == 1 ? app.Shot("5-level-clear") : app).Tap("next level");
        }

        app.WaitForButton("play again").Shot("6-game-clear").Tap("play again").Wait(0.5f);
        Assert.Equal((0, 0), (Game.currentLevelIndex, Game.gameScore));
        // Play again has reset the misses, so these five are allowed and the sixth ends the game.
        app.Miss(5);
        Assert.False(Game.gameOver);
        app.Miss().WaitForButton("try again").Wait(3).Shot("7-no-chances").Tap("try again");
        app.Wait(0.5f).Tap("pause").Wait(1).Shot("8-pause").Tap("resume");
        // Waits out just the seconds that are left on the clock.
        app.Wait(Game.time).WaitForButton("try again").Shot("9-no-time");
        Assert.Equal("0 : 00", Visual.textTime.Text);

        app.Tap("game over/frame/face/back").WaitForScene(HiddenObjectsModule.Open).Wait(0.1f);
        // A single match also shows that the game's own music has stopped.
        Assert.Equal("music/opening", Assert.Single(Audio.Playing, sound => sound.Name.StartsWith("music/")).Name);
        app.LeaveBy("home");
        app.LaunchFromHub(HiddenObjectsModule.BaseName).StartSearching().Tap("home").Tap(LeaveQuestion.Yes).WaitForScene("home");
        app.ExpectNothingLeftBehind();
    }

    [Fact, Bench]
    public void A_perfect_game_on_a_second_visit()
    {
        using var app = Launch().Tap("home").WaitForScene("home").LaunchFromHub(HiddenObjectsModule.BaseName).StartSearching();
        for (int level = 1; level < 5; level++)
            app.FindAll(secondsEach: 1.5f).WaitForButton("next level").Tap("next level");
        app.FindAll(secondsEach: 1.5f).WaitForButton("play again").LeaveBy("home");
    }

    [Fact]
    public void The_heart_follows_the_hubs_dialog_and_sound_stays_off_in_the_game()
    {
        using var app = Launch().Tap("heart").Wait(1).Tap("add favourite");
        app.WaitUntil(() => app.Find<ButtonFavShiffter>().buttonsFav[0].Sprite == Icon.Heart.Round);

        // Sound is switched off before play, and both a find and a miss must then stay silent.
        app.WaitUntil(() => app.CanTap("sound")).Tap("sound").StartSearching().Tap(Targets[0]).Miss();
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        Assert.Equal(Icon.SoundOff.Round, app.Find<SoundButton>().Get<Image>().Sprite);
        app.Tap("sound");
        Assert.Contains(Audio.Playing, sound => sound is { Name: "music/search", IsAudible: true });
    }
}

public sealed class HiddenObjectsSoak()
    : Soak(() => new TestApp(new HiddenObjectsModule()), app => app.LaunchFromHub(HiddenObjectsModule.BaseName));
