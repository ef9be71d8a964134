namespace qz025tramelio.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_clumsy_child_wins_every_level_then_loses_and_comes_back()
    {
        using var app = Child.Launch().Wait(1).Shot("01-open");
        app.EnterGame().Wait(0.7f).Shot("02-tutorial").CloseTutorial().Shot("03-level-window");
        for (int level = 0; level < 6; level++)
        {
            app.StartLevel().Wait(3).Shot($"{5 + level:00}-picture").WaitForCovers().Wait(1.2f);
            Assert.Equal(1, qz025tramelioSoundController.instance.audioMusicBackground.Volume);
            if (level == 0)
                app.Shot("04-covered");
            app.Miss(level % 5).Place(0, 1, 2);
            if (level == 2)
                app.Wait(1).Press(Child.Pieces[3].Node).MoveTo(app.PointOf(Child.CellOf(3).Node), 0.3f).Shot("11-drag").Release();
            else
                app.Place(3);
            app.Place(4);
        }

        app.WaitFor("end/replay").Wait(2.5f).Shot("13-win");
        Assert.Equal("30", Child.Game.gameOverWindow.textItens.Text);

        app.Tap("end/replay").Wait(1).CloseTutorial().StartLevel().WaitForCovers().Place(0);
        app.Tap("pause").Wait(1).Shot("12-pause").Tap("pause window/play").Wait(0.4f).Miss(5).Wait(1).Shot("14-loss");
        Assert.Equal("1", Child.Game.gameOverWindow.textItens.Text);
        app.LeaveBy("end/home");

        app.LaunchFromHub(PictureMatchModule.BaseName).ReachTheBoard().Place(0);
        app.LeaveBy("home");
    }

    [Fact]
    public void An_idle_child_stays_on_the_first_picture()
    {
        using var app = Child.Launch().ReachTheBoard().Wait(180);
        Assert.Equal((0, 0, 5), (Child.Game.currentLevel, Child.Game.correctAnswers, Child.Game.life));
        Assert.False(app.CanTap("end/replay"));
        app.LeaveBy("home");
    }

    [Fact, Bench]
    public void Two_levels_on_a_second_visit()
    {
        using var app = Child.Launch().Tap("home").WaitForScene("home").LaunchFromHub(PictureMatchModule.BaseName);
        app.ReachTheBoard().Miss(3).Place(0, 1, 2, 3, 4).StartLevel().WaitForCovers().Miss(4).Place(0, 1, 2, 3, 4).Wait(3);
        app.LeaveBy("home");
    }

    [Fact]
    public void Sound_stays_off_through_play_and_back_to_the_title()
    {
        using var app = Child.Launch().Tap("sound").ReachTheBoard().Place(0);
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        app.Tap("pause").Wait(0.4f).Tap("pause window/back").WaitForScene(PictureMatchModule.Open).Wait(0.2f);
        Assert.Same(Icon.SoundOff.Round, app.Find<ButtonShiffterSound>().soundButton.Sprite);

        app.Tap("sound").ReachTheBoard().Place(0);
        Assert.Single(Audio.Playing, sound => sound is { Name: "music", IsAudible: true });
    }

    [Fact]
    public void The_heart_and_its_mirror_follow_the_hubs_dialog()
    {
        using var app = Child.Launch().ReachTheBoard().Miss(5).Wait(0.5f);
        var mirror = app.Find<RelativeFavoriteButton>().Get<Image>();
        Assert.Same(Icon.HeartOff.Round, mirror.Sprite);
        app.Tap("mirror").Wait(1).Tap("add favourite").WaitUntil(() => mirror.Sprite == Icon.Heart.Round);
    }

    [Fact]
    public void The_titles_heart_needs_no_mirror()
    {
        using var app = Child.Launch().AddFavourite();
    }
}

public sealed class PictureMatchSoak()
    : Soak(() => new TestApp(new PictureMatchModule()), app => app.LaunchFromHub(PictureMatchModule.BaseName));
