/*
 * Ties template names to the methods that build them: the sound controller, two loading curtains,
 * the confirmation popup, the popup canvas and the popup controller with its final score.
 * RegisterTemplates is the way in, and Register calls it. The names come from the components
 * themselves, so the code that looks a template up and the code that registers it agree without a
 * shared literal. The builders lay out nodes and fill the public fields of components that each
 * ride supplies through the abstract Add methods.
 */
namespace Pluvo.Games.Park;

// What a ride makes on demand: its sound, its loading screens and its popups.
internal abstract partial class RideScreens<TRide>
{
    private const int PopupOrder = 5;
    private const int ConfirmationOrder = 30;
    private const int LoadingOrder = 900;

    protected abstract SoundControllerHelper<TRide> AddSound(Node node, SoundSource fairTrack, SoundSource rideTrack);

    protected abstract PopupController<TRide> AddPopups(Node node);

    protected abstract FinalScorePopup<TRide> AddFinalScore(Node node);

    /// <summary>
    /// Sets the same name and three faces on whichever data type a ride asks for; the new()
    /// constraint is what lets it be created here.
    /// </summary>
    protected T Character<T>(Scene scene) where T : CharacterDetailsData, new() => scene.Child("character").Add<T>(data =>
    {
        (data.m_name, data.spriteFinalViewSad) = (Hero.Name, Assets.Sprite("face-sad"));
        (data.spriteFinalViewMedium, data.spriteFinalViewHappy) = (Assets.Sprite("face-wave"), Assets.Sprite("face-cheer"));
    });

    private void RegisterTemplates(Registry registry)
    {
        registry.Template(SoundControllerHelper<TRide>.TemplateName, BuildSound);
        registry.Template(SceneTransitionController<TRide>.TemplateName(SceneTransitionController<TRide>.Default), BuildLoading);
        registry.Template(SceneTransitionController<TRide>.TemplateName(SceneTransitionController<TRide>.Flash), BuildFlash);
        registry.Template(PopupController<TRide>.PopupTemplate("confirmation"), BuildConfirmation);
        registry.Template(PopupController<TRide>.CanvasTemplate, root => root.AsCanvas(order: PopupOrder).Name = "Canvas.Popup");
        registry.Template(PopupController<TRide>.ControllerTemplate, root =>
        {
            // Built before AddPopups because the finished score popup becomes the single entry of
            // popupCollections.
            var finalScore = BuildFinalScore(root.Element("final score", 0, 0, Screen.Width, Screen.Height));
            AddPopups(root).popupCollections = [new(finalScore)];
        });
    }

    private void BuildSound(Node root)
    {
        var sound = AddSound(root, root.Cue("music/fair"), root.Cue("music/ride"));
        // Two looping sources, because Merge fades a new track in on one while the old track fades
        // out on the other.
        sound.bgMusicAudioSource = root.Child("music").Add<SoundSource>(source => source.Loop = true);
        sound.bgMusicAudioSource2 = root.Child("second music").Add<SoundSource>(source => source.Loop = true);
        // Needs a child of its own: PlaySfxThenFade copies the whole node, and on the root it
        // would copy the controller and the music as well.
        sound.fxAudioSource = root.Child("effects").Add<SoundSource>();
        sound.fxUniqueAudioSource = root.Child("unique effect").Add<SoundSource>();
    }

    /// <summary>A canvas that swallows presses, fades in, and fades out when the load ends.</summary>
    private SceneTransitionController<TRide> Curtain(Node root, float fadeIn)
    {
        root.AsCanvas(order: LoadingOrder).Cover("shield").Add<Image>().TakesPresses = true;
        var states = new StateMachine("loading");
        // Holds at full opacity after fading in, until on_load_end moves it to the fade-out, which
        // reports back through OnEndAnimation.
        states.State("in", fadeIn).Alpha(0, 1).On("on_load_end", "out");
        states.State("out", 0.3f).Alpha(1, 0).At(1, nameof(SceneTransitionController<>.OnEndAnimation));
        root.Add<StatePlayer>().Machine = states;

        var screen = AddFlow(root);
        // The same number as the fade-in, so that the wait and the curtain's closing stay equal
        // when a caller picks another length.
        screen.waitForLoad = fadeIn;
        return screen;
    }

    private void BuildLoading(Node root)
    {
        var screen = Curtain(root, fadeIn: 0.2f);
        root.Picture("place", (0, 0));
        root.Title("Já vai começar!", (0, 212), size: 76);
        Vehicles(root.Child("vehicles", 0, -160));
        var panel = root.Panel((0, -280), 700, 110);
        // Only this curtain fills the two progress fields. BuildFlash leaves them unset, so code
        // that reports progress cannot count on them being there.
        screen.fillProgrerssbar = panel.Bar((-60, 6), width: 500);
        screen.textLoadProgress = panel.Text("0%", (260, 6), 38, width: 120, lines: 1);
    }

    private void BuildFlash(Node root)
    {
        // FlashTime becomes both the length of the fade-in and waitForLoad, through Curtain.
        Curtain(root, SceneTransitionController<TRide>.FlashTime);
        root.Cover("sheet").Add<Image>(sheet => (sheet.IsSolid, sheet.Colour) = (true, Palette.Cream));
        root.Rays((0, 0), 640);
        root.Picture("firefly", (0, 0));
    }

    private void BuildConfirmation(Node root)
    {
        var popup = AddPopups(root.AsCanvas(order: ConfirmationOrder));
        var fade = root.Cover("fade").Add<Image>();
        // The popup fades its colour to white; the tint makes that the ink of every other window's dimmer.
        fade.IsSolid = true;
        fade.TakesPresses = true;
        // The popup starts closed: the dimmer is transparent here and the panel below has scale 0.
        fade.Alpha = 0;
        fade.Tint = Palette.Ink;
        var panel = root.Box("Popup", (0, 0), 760, 400).Skin("ui/window", Palette.Coral).Node;
        panel.Scale = 0;
        panel.Picture("face-sad", (-215, 10), 280);
        // Empty until a caller gives the popup its question, because this one template serves for
        // each confirmation.
        popup.myText = panel.Text("", (120, 85), 48, width: 430);
        panel.Button(Icon.Close, (30, -70), popup.CancelAction, size: 130).Named("no");
        panel.Button(Icon.Check, (210, -70), popup.ConfirmAction, size: 130).Named("yes");
    }

    private FinalScorePopup<TRide> BuildFinalScore(Node root)
    {
        var popup = AddFinalScore(root);
        var body = ScalingWindow(root, "window", "Fim do passeio!", 860, 540, Palette.Orange).Body;
        body.Rays((-235, 0), 350);
        var character = body.Element("character", -235, 0);
        // The states below find this picture by the name "face", relative to the node that holds
        // the StatePlayer, so the name and the nesting must stay in step with Part.
        character.Picture("face-wave", (0, 0)).Named("face");

        var states = new StateMachine("result");
        // The guarded transition stands before the unguarded one, which would accept any number of
        // stars. With 2 or 3 stars "play" leads to cheering, with 0 or 1 to swaying. The "stars"
        // value must therefore be set on the player before "play" is sent.
        states.State("waiting").On("play", "cheering", player => player.Int("stars") > 1).On("play", "swaying");
        states.State("cheering", 0.7f).Loop().OnEnter(_ => Celebrate()).Part("face").Y(0, 22, 0).Turn(-3, 3, -3);
        states.State("swaying", 2).Loop().OnEnter(_ => Audio.Play("sfx/applause", 0.5f)).Part("face").Turn(-3, 3, -3);
        popup.characterState = character.Add<StatePlayer>(player => player.Machine = states);

        // Sides -1, 0 and 1 give the stars from left to right. The sounds below are numbered 1 to
        // 3 in the same order, so one index fits both arrays.
        popup.ordenedStarsObjects = [.. Enumerable.Range(-1, 3).Select(side => Star(body, side))];
        popup.ordenedStarsFX = [.. Enumerable.Range(1, 3).Select(number => Assets.Sound($"sounds/star-{number}"))];
        popup.textPoints = body.Counter(Icon.Trophy, (165, -10), width: 290).Text;

        // The window gets a flow of its own, since its buttons need one to go home or replay.
        var flow = AddFlow(root);
        body.Button(Icon.Home, (80, -145), flow.Load_home, size: 120);
        body.Button(Icon.Replay, (245, -145), flow.ReloadScene, size: 136);
        return popup;
    }

    private static Node Star(Node body, int side)
    {
        // Sets the stars in an arc: side -1 lands at (25, 112) tilted by 12, side 0 at (165, 130)
        // upright, and side 1 at (305, 112) tilted by -12.
        var place = body.Picture("ui/badge/big-star-empty", (165 + 140 * side, 130 - 18 * Math.Abs(side)), 140).Node;
        // The full star is a child of the empty one, so it takes over its place and tilt. It
        // starts inactive and is what the method returns, so activating it covers the empty star.
        var star = place.Picture("ui/badge/big-star", (0, 0), 140).Named($"star {side + 2}").Node;
        (place.Angle, star.Active) = (-12 * side, false);
        return star;
    }

    private static void Celebrate()
    {
        Effects.Confetti();
        Audio.Play("sfx/cheer");
    }
}
