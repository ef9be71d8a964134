/*
 * Defines how the three heroines look and move, for the climb as well as for the menus. Heroine
 * turns a class into a dressed puppet by way of AnimalOf, and Team sets three of them in a row in
 * the order of Classes. The poses build on one another, from Pose.Idle to Cling and from there to
 * Crouch and Landing. BuildHolder makes one state machine for each heroine, and these machines
 * differ only in the pose of their power.
 */
namespace qz012kelmo;

/// <summary>The three heroines as figures: who they are, what they wear and how they move.</summary>
internal static class Heroines
{
    /// <summary>In the order of the relay.</summary>
    public static readonly string[] Classes = [HeroClass.Speed, HeroClass.Magic, HeroClass.Defense];

    /// <summary>With her back to the wall, holding on by one hand and one foot.</summary>
    public static readonly Pose Cling = Pose.Idle.With(idle => idle with
    {
        Lean = 7,
        Tilt = idle.Tilt - 9,
        NearArm = -128,
        FarArm = idle.FarArm + 30,
        NearLeg = -62,
        FarLeg = idle.Wag - 14,
    });

    public static readonly Pose Leap = Pose.Jump.With(jump => jump with { Spin = 24, FarArm = 140, NearLeg = -50, FarLeg = -10 });

    /// <summary>
    /// Static fields are set in the order in which they are written, so Crouch and Landing must
    /// stay below Cling, from which they are derived.
    /// </summary>
    private static readonly Pose Crouch =
        Cling.With(cling => cling with { Stretch = -0.16f, Shift = -12, Lean = 16, FarArm = 10 });
    private static readonly Pose Landing = Cling.With(cling => cling with { Stretch = 0.12f, Shift = -16, Face = Face.Happy });

    /// <summary>
    /// Whatever is neither Speed nor Defense becomes the tamarin, Trio and None included, so
    /// callers that can meet Trio test for it first.
    /// </summary>
    public static Animal AnimalOf(string heroClass) => heroClass switch
    {
        HeroClass.Speed => Animal.Jaguar,
        HeroClass.Defense => Animal.Turtle,
        _ => Animal.Tamarin,
    };

    /// <summary>
    /// The hat is looked up by the class's name, so a class without a picture of that name cannot
    /// be dressed here.
    /// </summary>
    public static Puppet Heroine(this Node parent, string heroClass, float height, Vector2 at, int order = 0)
    {
        var figure = parent.Puppet(AnimalOf(heroClass), height, at, order);
        figure.Wear(Assets.Sprite($"gear/hat-{heroClass}"));
        if (heroClass == HeroClass.Magic)
            figure.Hold(Assets.Sprite("gear/wand"), farHand: true);
        return figure;
    }

    /// <summary>The three side by side, under an object of their own.</summary>
    public static Node Team(this Node parent, float height, Vector2 at, float step, Pose pose)
    {
        var team = parent.Child("team", at);
        // With a step of 68 the members stand at -68, 0 and 68. Taking off 1 centres exactly
        // three, so a longer list would sit off centre.
        for (int i = 0; i < Classes.Length; i++)
            team.Heroine(Classes[i], height, new((i - 1) * step, 0)).Pose = pose;
        return team;
    }

    /// <summary>
    /// Puts three players on the one node, each with a machine of its own, so that one heroine's
    /// state does not change another's.
    /// </summary>
    public static void BuildHolder(Node root)
    {
        var holder = root.Add<qz012kelmoAnimationHolder>();
        holder.animChar01 = root.Add<StatePlayer>(set => set.Machine = States(Pose.Throw));
        holder.animChar02 = root.Add<StatePlayer>(set => set.Machine = States(Pose.Cheer));
        holder.animChar03 = root.Add<StatePlayer>(set => set.Machine = States(Pose.Dance));
    }

    /// <summary>
    /// Landing and PowerStart run for 0.16 and 0.6 seconds and go back to Idle by themselves; the
    /// other states name no successor.
    /// </summary>
    private static StateMachine States(Pose power)
    {
        var states = new StateMachine("heroine");
        states.State("Idle").Loop().Shows(Cling);
        states.State("PreJump").Shows(Crouch);
        states.State("Jump").Shows(Leap);
        states.State("JumpUp").Shows(Pose.Jump);
        states.State("PosLand", 0.16f).Shows(Landing).Then("Idle");
        states.State("PowerStart", 0.6f).Shows(power).Then("Idle");
        states.State("PowerJump").Shows(Pose.Fly);
        states.State("Cheer").Shows(Pose.Cheer);
        return states;
    }
}
