/*
 * Plays the version of the racing game that keeps menus, roads and races in one scene, from the
 * first menu to the final podium, and checks its settings, sound and download. Open goes through
 * the hub and home before it opens the scene, and the tests then act by taps or by calls on the
 * scene's own components. Game reads a static instance, so it can be used only once that scene is
 * running.
 */
namespace qz032tarquela.Tests;

public sealed class SingleSceneTests
{
    private static GameController Game => GameController.instance!;

    [Fact]
    public void The_championship_is_played_to_the_final_podium_and_left()
    {
        using var app = Open();
        // The last word of each log line is compared, so a line ending in "sprite" would fail
        // this. The empty fourth sprite of road 1 checked below must therefore pass without such a
        // line.
        Assert.DoesNotContain("sprite", app.LogLines.Select(line => line.Split(' ')[^1]));
        Assert.All(Game.database.sounds, Assert.NotNull);
        Assert.Null(Game.database.road1Sprites[3]);

        app.Tap("play").Tap("driver-1").Wait(1.2f);
        // Road 1 stays closed until road 0 is beaten; the loop below opens the roads in order.
        Assert.False(app.CanTap("road-1"));
        for (int road = 0; road < 3; road++)
        {
            app.Tap($"road-{road}").Wait(1.2f);
            // The start button is tapped on the first road only; the later races are driven
            // without it.
            if (road == 0)
                app.Tap("start").Wait(1.5f).Shot("16-single-scene");
            if (road == 1)
                GiveUpAndRestart(app);
            // The first wait ends when the race does, and the 3.2 seconds let the result reach the
            // score label and the buttons appear.
            app.DriveWithCare().WaitUntil(() => !Game.isInGame, 90).Wait(3.2f);
            Assert.Equal((road + 1, $"{Game.score}"), (Game.roadsBeaten, Game.menus.scoreTxt[0].Text));
            // The third road offers "next", which leads to the final podium, instead of the way
            // back to the map.
            app.Tap(road < 2 ? "map" : "next").Wait(2);
        }

        app.Tap("leave").Tap("quit-yes").Wait(1.2f);
        Assert.Equal((0, 0), (Game.score, Game.roadsBeaten));
        Assert.DoesNotContain(app.LogLines, line => line.Contains("Sound Not Found"));
        app.Tap("home").Tap("quit-home").WaitForScene("home");
    }

    [Fact]
    public void Later_settings_win_and_a_damaged_size_or_file_is_passed_over()
    {
        using var app = Open();
        // "grande" is no number, so the HUD size keeps its 34 while the valid 50 beside it is
        // still taken. Of the two colours given for the same text, the later one stays.
        app.Find<Loader>().readXml(
            """
            <texts>
              <fontSize><hudTxt>grande</hudTxt><endRaceScore>50</endRaceScore></fontSize>
              <textColor><hudTxt>#111111</hudTxt></textColor>
              <textColor><hudTxt>#222222</hudTxt></textColor>
            </texts>
            """);
        var table = Game.database;
        Assert.Equal((34, 50, "#222222"), (table.hudFontSize, table.endRaceScoreFontSize, table.hudTxtColor));
        // This text breaks off in the middle. Reading it must neither throw nor change a size
        // already set.
        app.Find<Loader>().readXml("<texts><fontSize>");
        Assert.Equal((34, 50), (table.hudFontSize, table.endRaceScoreFontSize));
        // Looking up a size by an unknown name gives 0, not an error.
        Assert.Equal((34, 0, "#e9f6ff"), (Game.GetFontSize("hudTxt"), Game.GetFontSize("none"), Game.GetRaceBGColor("roadIce")));
    }

    [Fact]
    public void Cancelling_a_quit_after_leaving_a_race_shows_no_pause_window()
    {
        using var app = Open().Tap("play").Tap("driver-0").Wait(1.2f).Tap("road-0").Wait(1.2f).Tap("start");
        // Leaving from the pause window must also clear the pause, or cancelling the later quit
        // would bring that window back.
        app.Tap("pause").Tap("leave").Wait(1.2f).Tap("home").Tap("quit-no");
        Assert.False(Game.menus.pausePopup.Active);
    }

    [Fact]
    public void Muted_music_stays_silent_and_the_first_four_sounds_are_out_of_reach()
    {
        using var app = Open();
        Game.toggleSound(0);
        Game.MusicVolume(0);
        // The song goes on playing at no volume, so being muted is not the same as being stopped.
        Assert.Contains(Audio.Playing, sound => sound is { Name: "themeSong", IsAudible: false });

        var audio = app.Find<AudioManager>();
        // Index 1 is among the first four sounds, so the request to play it has no effect.
        audio.PlaySound(audio.sfxToLoad[1], false);
        Assert.False(audio.IsPlayingSound(audio.sfxToLoad[1]));

        audio.AddSound(12, "from the table", type: 0);
        audio.GetSound(audio.Node.Add<SoundSource>(), 12);
        // The music starts after one second, hence the wait of 1.1. It begins after the muting and
        // must still be silent.
        audio.Run(audio.WaitNPlayMusic(1, "from the table", loop: true));
        app.Wait(1.1f);
        Assert.Contains(Audio.Playing, sound => sound is { Name: "pilotselector_music", IsAudible: false });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_the_hub_the_package_is_downloaded(bool isThere)
    {
        using var app = Child.Launch();
        // The address is read while the hub's bundle manager is there, before the game is left for
        // home.
        string address = AssetBundleManager.instance!.remoteBundleGeneralPath;
        app.Tap("home").WaitForScene("home");
        Scenes.Load(RacingModule.SingleScene);
        // The loader appears only with its scene, so this runs after each frame and does nothing
        // while there is none. It sets the address as soon as the loader can be found.
        app.FrameEnded += () => Node.Find<Loader>()?.url = isThere ? address : address + "-missing";
        // Waiting for the logged request proves that a download was tried. With a wrong address
        // the scene stays, but no menus are created.
        app.WaitUntil(() => app.LogLines.Any(line => line.Contains("Request ")) && app.Scene == RacingModule.SingleScene).Wait(1);
        Assert.Equal(isThere, Node.Find<Menus>() is not null);
    }

    private static TestApp Open() =>
        Child.Launch().Tap("home").WaitForScene("home").OpenScene(RacingModule.SingleScene, RacingModule.BaseName).Step(3);

    /// <summary>
    /// Refuses to give up once, resumes, then restarts. Here a restart asks the same give-up
    /// question and costs ten points, and it must leave the race unpaused so that the caller can
    /// drive on.
    /// </summary>
    private static void GiveUpAndRestart(TestApp app)
    {
        int score = Game.score;
        app.Tap("pause").Tap("sound").Tap("map").Tap("give-up-no").Tap("resume").Tap("restart").Tap("give-up-yes");
        Assert.Equal((score - 10, false), (Game.score, Game.gamePaused));
    }
}
