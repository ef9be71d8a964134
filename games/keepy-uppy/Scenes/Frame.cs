namespace qz002quelt;

/// <summary>What every scene of the game has: a backdrop, music, the way home, the sound switch and the heart.</summary>
internal sealed class Frame
{
    private readonly AudioController audio;

    /// <param name="isPlaying">Whether a match is under way, in which the house asks before it leaves; none for menus.</param>
    public Frame(Scene scene, string backdrop, Func<bool>? isPlaying = null)
    {
        scene.Backdrop(backdrop);
        Flow = scene.Add<ScenesController>();
        audio = scene.Add<AudioController>();
        audio.listAudioSources.Add(audio.Node.Music("music"));

        var home = isPlaying is null
            ? scene.Hud.Button(Icon.Home, Anchor.TopLeft, Flow.LoadHome)
            : LeaveQuestion.Build(scene.Hud, Anchor.TopLeft, Flow.LoadHome, isPlaying);
        home.AboveWindows();
        scene.Hud.SoundImage<ButtonSound>(Icon.Sound, Icon.SoundOff, Anchor.TopRight, sound => sound.OnButtonClick())
            .AboveWindows();
        scene.Hud.FavouriteImage<ButtonFavShifter>(Anchor.TopRight);
    }

    public ScenesController Flow { get; }

    /// <summary>A source that obeys the scene's sound switch.</summary>
    public SoundSource Cue(string sound)
    {
        var source = audio.Node.Cue(sound);
        audio.listAudioSources.Add(source);
        return source;
    }
}
