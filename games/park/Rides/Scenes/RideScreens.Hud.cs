/*
 * Builds the controls over a running ride and wires them to the pause flag. RideHud adds the top
 * bar, a state machine that slides it in and out, and both popups, and hands them to the controls
 * object it is given. The popups exist from the start at scale 0, and MinigameInterfaceController
 * opens them. A ride supplies its popup class and its track.
 */
namespace Pluvo.Games.Park;

// The controls around a ride in progress, with its pause and instruction popups.
internal abstract partial class RideScreens<TRide>
{
    protected abstract int RideTrack { get; }

    protected abstract SimplePopup AddPopup(Node node, bool isPause);

    /// <summary>Dresses the controls' object, and gives the texts of the score and of the clock.</summary>
    protected (Label Points, Label Clock) RideHud(Scene scene, MinigameInterfaceController<TRide> controls)
    {
        Music(scene, RideTrack);
        var flow = AddFlow(scene.Child("flow"));
        controls.Node.Button(Icon.Home, Anchor.TopLeft, flow.LoadHomeWithConfirmation);

        var top = controls.Node.Cover("top");
        top.Button(Icon.Pause, Anchor.TopRight, () => controls.OnPauseClick(true));
        top.Button(Icon.Help, Anchor.TopRight, () => controls.OnInstructionClick(false));
        var points = top.Counter(Icon.Star, Anchor.TopLeft.By(250, -68), width: 230);
        var clock = top.Counter(Icon.Clock, Anchor.TopCentre, "", width: 240);
        clock.Node.Active = false;

        var states = new StateMachine("controls");
        // No trigger leads here. It holds the bar at 140, where "hide" ends and the show states
        // begin, so the moves join without a jump.
        states.State("hidden").Part("top").Y(140, 140);
        states.State("hide", 0.3f).EnterOn("hide").Part("top").Y(0, 140);
        foreach (bool timed in new[] { false, true })
        {
            // Both states answer the same trigger, and the flag that Show sets picks one:
            // Show(true) enters "show with clock" and turns the clock on.
            states.State(timed ? "show with clock" : "show", 0.4f).EnterOn("show", player => player.Flag("useTime") == timed)
                .Part("top/clock-counter").Active(timed).Part("top").Ease(Ease.OutBack).Y(140, 0);
        }

        // The controls look this player up in OnCreate and read instructionPopup in OnStart, so
        // both have to be in place by then.
        controls.Node.Add<StatePlayer>().Machine = states;
        controls.pausePopup = PausePopup(scene.Hud, controls, flow);
        controls.instructionPopup = InstructionPopup(scene.Hud);
        return (points.Text, clock.Text);
    }

    /// <summary>A window that stays active and opens by its scale.</summary>
    private static Popup ScalingWindow(Node parent, string name, string title, float width, float height, Colour colour)
    {
        var window = parent.Window(title, width, height, colour, name);
        window.Node.Active = true;

        // Large enough to cover the screen from the first frames of the opening.
        window.Dimmer.Node.Scale = 12;
        return window;
    }

    private SimplePopup Closed(Popup window, bool isPause)
    {
        // The same popup can be opened again during a run, so closing must not destroy it.
        var popup = AddPopup(window.Node, isPause);
        (popup.destroyOnClose, popup.Node.Scale) = (false, 0);
        return popup;
    }

    private SimplePopup PausePopup(Node hud, MinigameInterfaceController<TRide> controls, SceneTransitionController<TRide> flow)
    {
        var window = ScalingWindow(hud, "pause popup", "Pausa", 700, 460, Palette.Violet).Rests();
        window.Body.Puppet(Hero, 270, new(-180, -145)).Pose = Pose.Wave;
        SoundToggles(window.Body.Box("toggles", (120, 105), 300, 104), Anchor.Centre);
        window.Body.Button(Icon.Back, (-10, -75), () => flow.LoadSceneWithConfirmation(TRide.Id + Open));
        // Goes through the controls, because this popup opens without a callback and closing it
        // alone would leave the ride paused.
        window.Body.Button(Icon.Play, (145, -75), () => controls.OnPauseClick(false));
        return Closed(window, isPause: true);
    }

    private SimplePopup InstructionPopup(Node hud)
    {
        var window = ScalingWindow(hud, "instructions", "Como brincar", 980, 560, Palette.Sky);
        var popup = Closed(window, isPause: false);
        Demonstrate(window.Body.Element("demonstration", -50, -5));
        window.Body.Text(Lines.Instruction, (0, 195), 32, width: 880, lines: 1);
        // Closing is enough here: the popup's callback is OnInstructionClose, which resumes the
        // ride.
        window.Body.Button(Icon.Play, (380, -160), popup.Close, size: 130);
        return popup;
    }
}
