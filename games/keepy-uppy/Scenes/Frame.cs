namespace qz002quelt;

/// <summary>What every scene of the game has: a backdrop, music, the way home, the sound switch and the heart.</summary>
internal sealed class Frame
{
    private readonly AudioController audio;

    public Frame(Scene scene, string backdrop)
    {
        scene.Backdrop(backdrop);
        Flow = scene.Add<ScenesController>();
        audio = scene.Add<AudioController>();
        audio.listAudioSources.Add(audio.Node.Music("music"));

        scene.Hud.Button(Icon.Home, Anchor.TopLeft, Flow.LoadHome).AboveWindows();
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
