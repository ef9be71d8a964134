/*
 * Builds the eight tutorial panels and the cover behind them, and stores each in its own
 * Canvas_controller field. Step makes the frame that all share and calls the function it is given
 * to draw the demonstration on the stage. The demonstrations are only pictures: Loop gives a node
 * a repeating state to which the caller adds tracks, and nothing of the real game runs in them.
 */
namespace qz009fesko;

/// <summary>Eight pictures of how to play, each with one sentence.</summary>
internal static class TutorialPanels
{
    public static void Build(Node hud, Canvas_controller canvas, Sky sky)
    {
        var cover = hud.Parked("tutorial cover");
        canvas.tutorial_protect = cover.Node;
        // One veil serves all eight steps, which is why each window's own dimmer is switched off
        // below.
        cover.contents.Shield(Palette.Ink.WithAlpha(0.5f));

        canvas.tutorial_1 = Step(1, "Arraste o dedo para pilotar", Steering);
        canvas.tutorial_2 = Step(2, "Segure o botão ou o espaço", Firing);
        canvas.tutorial_3 = Step(3, "Acerte as nuvens zangadas", Aiming);
        canvas.tutorial_4 = Step(4, "Desvie dos raios", Dodging);
        canvas.tutorial_5 = Step(5, "Pegue estrelas para brilhar mais", stage => Collecting(stage, "upgrade_2", "upgrade_3"));
        canvas.tutorial_6 = Step(6, "Corações curam, escudos protegem", stage => Collecting(stage, "life_pot_1", "field_1"));
        canvas.tutorial_7 = Step(7, "Vença o Rei Trovão", Duelling);
        canvas.tutorial_8 = Step(8, "Encha a poção e abra outra fase", stage => Filling(stage, sky));

        Node Step(int step, string sentence, Action<Node> show)
        {
            var panel = hud.Parked($"tutorial-{step}");
            var window = panel.OpenWindow("Como jogar", 860, 580, Palette.Sky);
            window.Dimmer.Enabled = false;
            show(window.Body.Picture("stage", (0, 66)).Node);
            window.Body.Text(sentence, (-70, -150), 38, width: 620, lines: 1);
            // The stars run from x -210 to 70. On step 3 the first three are sunny and the other
            // five grey, so they show progress.
            for (int dot = 1; dot <= 8; dot++)
                window.Body.Picture("ui/fx/star", (-250 + 40 * dot, -208), 30).Colour = dot <= step ? Palette.Sun : Palette.Grey;
            var icon = step < 8 ? Icon.Next : Icon.Play;
            // Passes the number of the step being left, not of the next one; step 8 calls it too,
            // so next_tutorial has to handle the last step.
            window.Body.Button(icon, (322, -172), () => canvas.next_tutorial(step), 120).Voiced().Node.Pulsing();
            return panel.Node;
        }
    }

    private static void Steering(Node stage)
    {
        var plane = Aeroplane.Build(stage, 150, -70, 90);
        // The first number of each pair is a fraction of the loop: the plane waits until 0.2,
        // climbs 100 by 0.75 and holds.
        Loop(plane, 2.2f).Y((0, 0), (0.2f, 0), (0.75f, 100), (1, 100));
        stage.Picture("stick-base", (-190, 10), 190);
        var hand = stage.Hand(Gesture.Drag, (-190, 10), up: 65);
        // The knob is a child of the fingertip, so it follows the drag without a track of its own.
        // Index 0 puts it behind the other children there.
        hand.Fingertip.Picture("stick-knob", (0, 0), 90).Node.SiblingIndex = 0;
    }

    private static void Firing(Node stage)
    {
        Shooting(stage, -260, 0, 230);
        stage.Picture("ui/round", (220, 65), 130).Colour = Palette.Coral;
        stage.Picture("star", (220, 69), 88);
        stage.KeyCap("espaço", (220, -98), 240).Pulsing();
        stage.Hand(Gesture.Hold, (235, 70));
    }

    private static void Aiming(Node stage)
    {
        Shooting(stage, -250, -10, 210);
        // Its 0.9 seconds match the loop in Shooting. The shot ends its flight at x 70, close to
        // the cloud at 110, and the cloud jolts as the next round begins.
        Loop(StormTemplates.Figure(stage, "small", 110, -10, 95), 0.9f).Turn((0, -14), (0.2f, 8), (0.4f, 0), (1, 0));
        StormTemplates.Figure(stage, "medium", 275, 55, 85).Bobbing(10);
    }

    private static void Dodging(Node stage)
    {
        // Both loops last 2 seconds and must stay equal. The plane is up from 0.3 to 0.8, and the
        // lightning passes its x of -230 at about 0.57, so it goes by underneath.
        Loop(Aeroplane.Build(stage, -230, -50, 80), 2).Y((0, 0), (0.3f, 95), (0.8f, 95), (1, 0));
        Loop(stage.Picture("lightning", (170, -55)).Node, 2).X((0, 0), (0.7f, -490), (1, -490))
            .Alpha((0, 1), (0.62f, 1), (0.7f, 0), (1, 0));
        StormTemplates.Figure(stage, "medium", 250, -20, 100).Pulsing();
    }

    private static void Collecting(Node stage, string first, string second)
    {
        Loop(Aeroplane.Build(stage, -240, -20, 90), 2).X(0, 130, 0);
        stage.Picture(first, (80, 0), 150).Node.Bobbing(12);
        stage.Picture(second, (260, 0), 150).Node.Bobbing(12);
    }

    private static void Duelling(Node stage)
    {
        Shooting(stage, -260, -20, 220);
        StormTemplates.Figure(stage, "king", 205, -22, 76).Swaying(4, 0.9f);
    }

    private static void Filling(Node stage, Sky sky)
    {
        StormTemplates.Figure(stage, "small", -280, 0, 90).Bobbing(8);
        stage.Picture("ui/arrow", (-145, 0), 70);
        var liquid = stage.Bottle(sky, (-10, 0), 1.35f);
        // The level of the liquid is the slider's Value, which no motion track reaches, so it is
        // driven by a function of time.
        Loop(liquid.Node, 2.5f).Drive((node, time) => node.Get<Slider>().Value = 130 * time);
        stage.Picture("ui/arrow", (120, 0), 70);
        stage.Picture("skies/medal-2", (265, 0), 190).Node.Pulsing();
    }

    private static void Shooting(Node stage, float x, float y, float range)
    {
        // The shot starts 110 to the right of the plane's centre, flies the given range and fades
        // only towards its last key.
        Loop(stage.Picture("shot-1", (x + 110, y)).Node, 0.9f).X(0, range).Alpha(1, 1, 1, 1, 0);
        Aeroplane.Build(stage, x, y, 85).Bobbing(4);
    }

    /// <summary>A repeating motion of an object, whose tracks the caller adds.</summary>
    private static State Loop(Node node, float seconds)
    {
        // The player gets the machine before the caller adds tracks to the returned state, so the
        // tracks must go on that same state. Nodes looped with equal seconds keep step with each
        // other.
        var states = new StateMachine("demonstration");
        var state = states.State("showing", seconds).Loop();
        node.Add<StatePlayer>().Machine = states;
        return state;
    }
}
