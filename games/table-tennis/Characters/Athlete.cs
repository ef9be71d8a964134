namespace qz010lotur;

/// <summary>How a character looks: a figure that stands so that the bat in its hand is at this object.</summary>
public sealed class Athlete : Component
{
    private const float SideStepTime = 0.15f;

    public Puppet figure = null!;

    /// <summary>How far to the side of the bat the figure stands.</summary>
    public float reach;

    /// <summary>It stays on the outer side of the bat, so that it hides less of the table.</summary>
    public bool changesSides;

    public static Pose Ready { get; } = new(0.7f, beat => new()
    {
        Rise = 5 * beat.Hop,
        Stretch = 0.03f * beat.Hop - 0.02f,
        Lean = 3,
        NearArm = -40 - 6 * beat.Sway,
        FarArm = 100 + 4 * beat.Sway,
        NearLeg = -14,
        FarLeg = 14,
        Wag = 10 * beat.Sway,
    });

    public static Pose Stroke { get; } = new(0.5f, loops: false, stance: beat => new()
    {
        Rise = beat.Through(0, 0, 16, 6, 0),
        Lean = beat.Through(3, 12, -8, -4, 3),
        NearArm = beat.Through(-40, -20, -100, -70, -40),
        FarArm = beat.Through(100, 50, 130, 120, 100),
        NearLeg = beat.Through(-14, -8, -34, -20, -14),
        FarLeg = 18,
        Wag = beat.Through(0, -14, 20, 8, 0),
        Face = Face.Happy,
    });

    private static Pose Serving { get; } = Ready.With(stance => stance with { Rise = 0, NearArm = -110, Tilt = 6 });

    /// <summary>Puts the bat in a figure's hand.</summary>
    public static Puppet Equip(Puppet puppet, string bat)
    {
        puppet.Hold(Assets.Sprite(bat), farHand: true).Node.Angle = 215;
        puppet.Pose = Ready;
        return puppet;
    }

    /// <summary>A character's animation set: each mode has a state for each of the four positions.</summary>
    public static StateMachine Animations(Animal animal)
    {
        var machine = new StateMachine(animal.Name);
        int[] positions = [-1, -2, 1, 2];
        foreach (int at in positions)
            Add($"move {at}", Ready, at).Loop().EnterOn("move_mode", player => IsAt(player, at));
        foreach (int at in positions)
            Add($"prepare {at}", Serving, at).Loop().EnterOn("preparing_serve", player => IsAt(player, at));
        foreach (int at in positions)
        {
            Add($"serve {at}", Stroke, at).EnterOn("serve", player => IsAt(player, at)).Then($"move {at}");
            var slash = Add($"slash {at}", Stroke, at).EnterOn("slash_mode", player => IsAt(player, at)).Then($"move {at}");
            foreach (int other in positions.Except([at]))
                slash.When(player => IsAt(player, other), $"slash {other}");
        }

        return machine;

        State Add(string name, Pose pose, int at) =>
            machine.State(name, pose.Seconds).OnEnter(node => node.Get<Athlete>().Take(animal, pose, at));
    }

    /// <summary>Until it is told a position, a character stands left of the middle.</summary>
    private static bool IsAt(StatePlayer player, int position) => player.Number("index_pos", unset: -1) == position;

    private void Take(Animal animal, Pose pose, int position)
    {
        if (figure.Animal != animal)
            figure.Animal = animal;
        figure.Pose = pose;
        bool facesLeft = changesSides && position > 0;
        if (facesLeft != figure.FacesLeft)
            figure.Node.MoveXTo(facesLeft ? reach : -reach, SideStepTime, local: true);
        figure.FacesLeft = facesLeft;
    }
}
