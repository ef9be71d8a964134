namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The state machines of what moves on the board.</summary>
internal static class Animations
{
    public const string Smoke = "qz034-smoke";
    public const string Burst = "qz034-burst";
    public const string Portal = "qz034-portal";
    public const int PestFrames = 4;

    /// <summary>In the order of their ids.</summary>
    public static readonly string[] Pests = ["snail", "ant", "mosquito"];

    private static readonly (string Word, float X, float Y)[] Ways =
        [("Down", 0, -1), ("Up", 0, 1), ("Left", -1, 0), ("Right", 1, 0)];

    public static string Walk(string pest) => $"qz034-{pest}";

    public static string Warning(string pest) => $"qz034-{pest}-warning";

    public static void Register(Registry registry)
    {
        registry.Asset(Smoke, SmokeStates);
        registry.Asset(Burst, BurstStates);
        registry.Asset(Portal, PortalStates);
        foreach (string pest in Pests)
        {
            registry.Asset(Walk(pest), () => WalkStates(pest));
            registry.Asset(Warning(pest), () => WarningStates(pest));
        }
    }

    public static StateMachine Painter(float invincibleSeconds)
    {
        var states = new StateMachine("painter");
        foreach (var (word, x, y) in Ways)
        {
            states.State($"Movement_{word}", 0.26f)
                .Part("hop").Y(0, 0.14f, 0).Turn(0, -8 * x, 0).ScaleY(1, 1 + 0.08f * y, 1)
                .Part("hop/fade/jaguar").Drive((part, time) => Stride(part, time, x));
        }

        states.State("Static", layer: 1);
        states.State("Blink", invincibleSeconds, layer: 1).Then("Static")
            .Part("hop/fade/jaguar").Alpha(1, 0.35f, 1, 0.35f, 1, 0.35f, 1, 0.35f, 1, 0.35f, 1);
        states.State("Fade", 0.6f, layer: 1).Part("hop/fade").Scale(1, 1.15f, 0.5f, 0).Turn(0, -20, 160, 400);
        return states;
    }

    public static StateMachine Cloud()
    {
        var states = new StateMachine("cloud");
        states.State("Attack_01Effect", 0.35f).Then("Hang").Part("puffs").Scale(0.2f, 1);
        states.State("Hang", 1.4f).Loop().Part("puffs").Scale(1, 1.05f, 1).Turn(0, 3, 0);
        states.State("Attack_01EffectFadeOut", 0.6f).At(1, nameof(Gas.AutoDestroy)).Part("puffs").Scale(1, 1.15f).Alpha(1, 0);
        return states;
    }

    public static StateMachine Bar(float seconds)
    {
        var states = new StateMachine("bar");
        states.State("Static");
        states.State("Blink", seconds).Loop().At(0.05f, nameof(UIBarEffects.DangerSound))
            .Part("fill").Alpha(1, 0.3f, 1, 0.3f, 1)
            .Part("disc").Scale(1, 1.2f, 1, 1.2f, 1);
        return states;
    }

    /// <summary>The puppet keeps its own time, so it is told of a pause as well.</summary>
    private static void Stride(Node part, float time, float across)
    {
        var jaci = part.Get<Puppet>();
        (jaci.Pose, jaci.Speed) = (time < 1 ? Pose.Run : Pose.Idle, part.Root.Get<StatePlayer>().Speed);
        if (across != 0)
            jaci.FacesLeft = across < 0;
    }

    private static StateMachine SmokeStates()
    {
        var states = new StateMachine(Smoke);
        foreach (var (word, x, y) in Ways)
            states.State(word, 0.35f).Part("puff").X(0, -0.25f * x).Y(0, -0.2f * y).Scale(0.4f, 1, 1.1f).Alpha(1, 0.9f, 0);
        return states;
    }

    private static StateMachine BurstStates()
    {
        var states = new StateMachine(Burst);
        states.State("Attack_01", 0.9f).Part("burst").Scale((0, 0.2f), (0.25f, 1), (1, 1.3f)).Alpha(1, 1, 1, 0);
        return states;
    }

    private static StateMachine PortalStates()
    {
        var states = new StateMachine(Portal);
        states.State("Open", 0.5f).Then("Call").Part("look").Ease(Ease.OutBack).Scale(0, 1);
        states.State("Call", 1.6f).Loop()
            .Part("look").Scale(1, 1.07f, 1)
            .Part("look/arrow").Y(0, 0.14f, 0, 0.14f, 0)
            .Part("look/swirl").Ease(Ease.Linear).Turn(0, -360);
        return states;
    }

    /// <summary>Pests are drawn facing right, and lean into a climb or a descent.</summary>
    private static StateMachine WalkStates(string pest)
    {
        var states = new StateMachine(Walk(pest));
        foreach (var (word, x, y) in Ways)
        {
            states.State(word, pest == "snail" ? 0.8f : 0.36f).Loop()
                .Part("size/body").FlipBook($"pests/{pest}", PestFrames).ScaleX(x < 0 ? -1 : 1).Turn(38 * y);
        }

        states.State("Static", layer: 1);
        states.State("Blink", 0.24f, layer: 1).Loop().Part("size/body").Alpha(1, 0.35f, 1);
        return states;
    }

    /// <summary>The warning turns to face the board, but the pest on its badge stays upright.</summary>
    private static StateMachine WarningStates(string pest)
    {
        var states = new StateMachine(Warning(pest));
        states.State("Warn", 0.5f).Loop()
            .Part("arrow").Y(0, 0.1f, 0)
            .Part("badge").Pictures($"pests/{pest}-warning").Scale(1, 1.12f, 1)
            .Drive((part, _) => part.Angle = -part.Root.Angle);
        return states;
    }
}
