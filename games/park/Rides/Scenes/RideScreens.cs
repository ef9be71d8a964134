/*
 * Registers a ride's scenes and templates, and builds the opening screen together with the pieces
 * that menus share. Register is the way in. BuildOpen lets the ride dress the scene, then Menu
 * adds the home button, sound toggles and music and returns the flow that PlayButton uses to move
 * on. Each toggle joins a Toggle, a StatePlayer for its look and the ride's extender, which reads
 * the stored mute flag.
 */
namespace Pluvo.Games.Park;

/// <summary>The screens that both rides have. A ride supplies its own components, pictures and words.</summary>
internal abstract partial class RideScreens<TRide> where TRide : IRide
{
    private const string Open = "-Open";
    private const string Story = "-Story";

    protected abstract string Title { get; }

    /// <summary>The number of the track that the menus play.</summary>
    protected abstract int FairTrack { get; }

    /// <summary>
    /// An override has to call this one, or the ride loses its loader, scenes and templates. The
    /// ride's id starts each scene name, which keeps the scenes of two rides apart.
    /// </summary>
    public virtual void Register(Registry registry)
    {
        registry.GameLoader(TRide.Id);
        registry.Scene(TRide.Id + Open, BuildOpen);
        registry.Scene(TRide.Id + Story, BuildStory);
        RegisterTemplates(registry);
    }

    protected abstract SceneTransitionController<TRide> AddFlow(Node node);

    protected abstract StartBGMusic<TRide> AddMusic(Node node);

    protected abstract ToggleExtenderBehaviour<TRide> AddToggle(Node node);

    /// <summary>The picture behind the title.</summary>
    protected abstract void DressOpen(Scene scene);

    /// <summary>What every menu has: the way home, the sound toggles and the music.</summary>
    protected SceneTransitionController<TRide> Menu(Scene scene)
    {
        var flow = AddFlow(scene.Child("flow"));
        scene.Hud.Button(Icon.Home, Anchor.TopLeft, flow.Load_home);
        SoundToggles(scene.Hud, Anchor.TopRight);
        Music(scene, FairTrack);
        return flow;
    }

    /// <summary>The large button that leads on through a flash.</summary>
    protected static void PlayButton(Scene scene, SceneTransitionController<TRide> flow, string destination) =>
        scene.Hud.Button(Icon.Play, Anchor.BottomCentre, () =>
        {
            // Chosen before the load is asked for, so that LoadScene already finds the flash as
            // its transition.
            flow.SetTransactionType(SceneTransitionController<TRide>.Flash);
            flow.LoadScene(destination);
        });

    private void BuildOpen(Scene scene)
    {
        DressOpen(scene);
        // Menu runs first, as an argument, so the flow exists before the button that uses it.
        PlayButton(scene, Menu(scene), TRide.Id + Story);
        scene.Hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        scene.Hud.Title(Title, (0, 180), size: 104, width: 900).Node.Bobbing(6);
    }

    private void Music(Scene scene, int track)
    {
        var music = AddMusic(scene.Child("music"));
        (music.audiocase, music.transitionTime) = (track, 0.6f);
    }

    private void SoundToggles(Node parent, Spot at)
    {
        // The handler is attached after SoundToggle has set IsOn, so that first assignment does
        // not write the mute flag. Changed carries "sound is on", the opposite of the stored flag,
        // hence the Unmute methods.
        SoundToggle(parent, at, Icon.Sound, Icon.SoundOff).Changed +=
            on => SoundControllerHelper<TRide>.instance.UnmuteAudioFx(on);
        SoundToggle(parent, at, Icon.Music, Icon.MusicOff).Changed +=
            on => SoundControllerHelper<TRide>.instance.UnmuteBgMusic(on);
    }

    private Toggle SoundToggle(Node parent, Spot at, Icon on, Icon off)
    {
        var node = parent.Box(on.Name, at, 104, 104);
        var toggle = node.Add<Toggle>();
        var feedback = node.Add<PressFeedback>();
        (feedback.Face, feedback.Sound) = (node.SpringyFace(), null);
        feedback.Face.Node.Picture(on.Round, (0, 0)).Named("picture");

        var looks = new StateMachine("sound toggle");
        foreach (var icon in new[] { on, off })
        {
            // For either value of IsOn just one of the two guards holds: true picks the on icon,
            // false the off icon. The extender sets IsOn before it triggers "Normal", and the
            // guards rely on that order.
            looks.State(icon.Name, 0.2f).EnterOn("Normal", player => player.Flag("IsOn") == (icon == on))
                .Part("face/picture").Pictures([icon.Round]);
        }

        // The extender looks for this player when it is enabled and skips the animation if there
        // is none.
        node.Add<StatePlayer>().Machine = looks;
        node.Add<ToggleAnimatorUtility>();

        // Its target is set before IsSoundOn is read further down. targetIsBGM starts as true, so
        // the effects toggle would otherwise show the music flag.
        var extender = AddToggle(node);
        (extender.targetIsBGM, extender.audioClip) = (on == Icon.Music, Assets.Sound("sfx/toggle"));

        // Already in step, so that a scene does not open with a click.
        toggle.IsOn = extender.IsSoundOn;
        return toggle;
    }
}
