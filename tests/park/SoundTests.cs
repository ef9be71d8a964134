namespace Pluvo.Games.Park.Tests;

public sealed class SoundTests
{
    private static IEnumerable<string> Audible => Audio.Playing.Where(sound => sound.IsAudible).Select(sound => sound.Name);

    private static SoundControllerHelper<Bumper> Sounds => SoundControllerHelper.instance;

    [Fact]
    public void Muting_in_one_ride_silences_the_other_engines_included()
    {
        using var app = Child.NewApp().LaunchFromHub(Coaster.BaseName).Tap("sound").Tap("music").GoHomeBy("home");
        app.LaunchFromHub(Bumper.BaseName).SkipStory().WaitForScene(Bumper.SelectGame).Tap("play").WaitForScene(Bumper.Game);
        app.Wait(3).Press("left");
        Assert.Empty(Audible);

        app.Release().Tap("pause").Wait(0.5f).Tap("sound").Tap("body/toggles/music").Tap("play").Wait(1);
        Assert.Contains("music/ride", Audible);
        Assert.Contains("sounds/motor", Audible);
    }

    [Fact]
    public void A_toggle_clicks_once_however_often_it_was_enabled()
    {
        using var app = Opened();
        var toggle = app.Find("sound");
        toggle.Active = false;
        toggle.Active = true;
        app.Tap(toggle);
        Assert.Single(app.SoundsHeard, "sfx/toggle");
    }

    [Fact]
    public void A_cross_fade_drops_requests_and_resuming_completes_it()
    {
        using var app = Opened();
        Sounds.PlayMergeTransition(Assets.Sound("music/ride"));
        Sounds.PlayMergeTransition(Assets.Sound("sfx/rain"));
        Sounds.Play(Assets.Sound("sfx/rain"));
        app.Wait(1);
        Assert.Equal(["music/fair", "music/ride"], Audible.Order());

        Sounds.PauseAllBGM();
        Assert.Empty(Audible);
        Sounds.ResumeBGM();
        Assert.Equal(["music/ride"], Audible);
        Assert.Equal((false, 1), (Sounds.onTransition, Sounds.bgMusicAudioSource2.Volume));

        app.Find<StartBGMusic>().StopMusic();
        app.Step(2);
        Assert.Empty(Audible);
    }

    [Fact]
    public void Long_effects_fade_away()
    {
        using var app = Opened();
        int sources = Sounds.Node.Children.Count;
        Sounds.PlayUniqueSFX(Assets.Sound("music/ride"));
        Sounds.PlaySfxThenFade(Assets.Sound("music/ride"), 0.5f);
        Sounds.FadeUniqueSFX();
        app.Wait(0.4f);
        Assert.Equal(2, Audible.Count(name => name == "music/ride"));

        app.Wait(1.3f);
        Assert.Equal(["music/fair"], Audible);
        Assert.Equal(sources, Sounds.Node.Children.Count);
        Sounds.MuteAll(true);
        Assert.Empty(Audible);
    }

    private static TestApp Opened() => Child.NewApp().OpenScene(Bumper.Open, Bumper.BaseName).Wait(1);
}
