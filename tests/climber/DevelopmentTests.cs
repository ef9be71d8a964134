/*
 * Covers what a player seldom or never meets: the development keys, the game scene without a
 * controller, the sound workshop, and the tutorial's choice of actors. Each test enters its scene
 * through Visit or loads it directly, acts by keys or taps, and reads the live objects back.
 */
namespace qz012kelmo.Tests;

public sealed class DevelopmentTests
{
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 5, 0)]
    public void The_keys_work_only_behind_the_switch(bool devKeys, int score, float timeScale)
    {
        using var app = Visit.Open(ClimberModule.Game, devKeys);
        foreach (var key in new[] { Key.F1, Key.D, Key.F3, Key.F4, Key.F7, Key.P, Key.Digit0, Key.F12, Key.Period })
            app.Key(key);
        // With the switch on, the time scale must stand at exactly 0 after these presses, not
        // below it; with it off, it must still be 1.
        for (int i = 0; i < 12; i++)
            app.Key(Key.Comma);
        Assert.Equal((score, timeScale), (app.Find<StageController>().score, Time.Scale));
    }

    [Fact]
    public void A_climb_without_a_controller_makes_one_and_ends_by_starting_again()
    {
        using var app = Visit.Open(ClimberModule.BareGame, devKeys: true);
        app.Key(Key.F6).WaitForScene(ClimberModule.Game);
    }

    [Fact]
    public void The_workshop_fades_switches_and_gives_the_volume_back()
    {
        using var app = Visit.NewApp().LaunchFromHub(ClimberModule.BaseName);
        Scenes.Load(ClimberModule.Workshop);
        var manager = app.Wait(0.3f).Find<AudioManager>();
        // Held from before the fades, so that the later checks read the same source.
        var tune = manager.sounds[0].source;
        // An unknown name must pass without an exception and leave the rest of the test
        // undisturbed.
        manager.FadeOut("no such sound");
        app.Tap("Entrar").Tap("Abaixar").Wait(3);
        Assert.InRange(tune.Volume, 0.9f, 0.92f);
        Assert.InRange(manager.musicAudioChannel.Decibels, -80, -79);
        app.Tap("Sumir").Tap("music").Tap("sound").Tap("up").Wait(1);
        Assert.False(tune.IsPlaying || app.Find<ButtonControl>().active || app.Find<ButtonCustom>().isOn);
        Assert.DoesNotContain("cues/leap", app.SoundsHeard);
        Assert.True(Node.FindAll<BgBase>().Count > 2);

        app.Tap("home").WaitForScene("home");
        // Music and sound were switched off in the workshop, yet the hub must get its full volume
        // back.
        Assert.Equal(1, Audio.ListenerVolume);
    }

    [Theory]
    [InlineData("speed", Pluvo.Common.Animal.Jaguar)]
    [InlineData("defense", Pluvo.Common.Animal.Turtle)]
    [InlineData("magic", Pluvo.Common.Animal.Tamarin)]
    public void The_tutorial_acts_with_the_heroine_who_was_chosen(string heroClass, Pluvo.Common.Animal animal)
    {
        using var app = Visit.NewApp().LaunchFromHub(ClimberModule.BaseName).ToSelection();
        app.Tap(heroClass).Tap("play").WaitForScene(ClimberModule.Tutorial).Wait(0.3f);
        var actors = Node.FindAll<Pluvo.Common.Puppet>().Where(puppet => puppet.Node.Parent?.Name == "actor");
        Assert.All(actors, actor => Assert.Equal(animal, actor.Animal));
        // The check of all actors would also pass on an empty list, so this one makes sure that
        // there were some.
        Assert.NotEmpty(actors);
    }
}
