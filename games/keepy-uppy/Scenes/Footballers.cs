namespace qz002quelt;

/// <summary>The two characters in their kit, and the way they move.</summary>
internal static class Footballers
{
    /// <summary>A figure stands this far behind its lane, so that the ball comes down on its foot and not on its nose.</summary>
    public const float StandOff = 0.58f;

    private static readonly Pose Ready = new(0.7f, beat => new()
    {
        Rise = 4 * beat.Hop,
        Stretch = 0.03f * beat.Hop - 0.02f,
        Tilt = -7,
        NearArm = -44 - 6 * beat.Sway,
        FarArm = 48 + 6 * beat.Sway,
        Wag = 10 * beat.Sway,
    });

    /// <summary>The ball has already touched the foot when this begins, so it has no wind-up.</summary>
    public static readonly Pose KickUp = new(0.5f, beat => new()
    {
        Rise = beat.Through(6, 12, 4, 0),
        Spin = beat.Through(-10, -14, -5, 0),
        FarLeg = beat.Through(80, 92, 40, 0),
        NearLeg = beat.Through(-10, -16, -6, 0),
        NearArm = beat.Through(-90, -104, -70, -44),
        FarArm = beat.Through(90, 104, 70, 48),
        Wag = beat.Through(10, 22, 8, 0),
        Face = Face.Happy,
    });

    private static readonly Pose LeapingKickUp =
        KickUp.With(s => s with { Rise = s.Rise * 3, NearLeg = s.NearLeg * 3, NearArm = s.NearArm * 1.25f });

    /// <summary>Winds up while the ball rests, and strikes as it rises.</summary>
    private static readonly Pose Shot = new(1.1f, beat => new()
    {
        Shift = beat.Through(0, -22, -30, 6, 10, 4, 0),
        Rise = beat.Through(0, 0, 0, 22, 44, 14, 0),
        Spin = beat.Through(0, 8, 14, -20, -34, -12, 0),
        FarLeg = beat.Through(0, -44, -70, 84, 104, 50, 0),
        NearLeg = beat.Through(0, 8, 14, -20, -30, -10, 0),
        NearArm = beat.Through(-44, -20, -10, -100, -130, -90, -44),
        FarArm = beat.Through(48, 70, 84, 110, 124, 80, 48),
        Face = beat.Share < 0.45f ? Face.Normal : Face.Happy,
    });

    /// <summary>One of the two, by the index of the character record.</summary>
    public static Puppet Footballer(this Node parent, int index, float height, Vector2 at, int order = 0)
    {
        bool isUlbek = index == GameInfo.Ulbek;
        var puppet = parent.Puppet(isUlbek ? Animal.Armadillo : Animal.Jaguar, height, at, order);
        puppet.Belly.Sprite(isUlbek ? "kit-ulbek" : "kit-mardela");
        puppet.Pose = Ready;
        return puppet;
    }

    public static StateMachine Machine(MoveNames moves)
    {
        var states = new StateMachine(moves.Stand);
        states.State(moves.Stand).Shows(Ready).OnEnter(node => Turn(node, left: false));
        Move(moves.WalkRight, Pose.Run, left: false);
        Move(moves.WalkLeft, Pose.Run, left: true);
        Move(moves.KickUpRight, KickUp, left: false);
        Move(moves.KickUpLeft, KickUp, left: true);
        Move(moves.FirstCentreKickUp, KickUp);
        Move(moves.SecondCentreKickUp, LeapingKickUp);
        Move(moves.Shot, Shot).At(0.45f, _ => Audio.Play("sfx/kick", pitch: 0.8f));
        return states;

        State Move(string name, Pose pose, bool? left = null) => states.State(name, pose.Seconds).OnEnter(node =>
        {
            node.FindBelow<Puppet>()!.Play(pose);
            if (left is { } side)
                Turn(node, side);
        });
    }

    /// <summary>For the menus: sends a ball up and down again, at the height that it left.</summary>
    public static Wait Lob(Node ball, float toX, float height, float seconds)
    {
        ball.MoveXTo(toX, seconds, local: true).Ease(Ease.Linear);
        ball.RotateBy(toX > ball.LocalXY.X ? -240 : 240, seconds).Ease(Ease.Linear);
        return Wait.For(ball.Sequence()
            .Next(ball.MoveYTo(ball.LocalXY.Y + height, seconds / 2, local: true).Ease(Ease.OutQuad))
            .Next(ball.MoveYTo(ball.LocalXY.Y, seconds / 2, local: true).Ease(Ease.InQuad)));
    }

    private static void Turn(Node figure, bool left)
    {
        var puppet = figure.FindBelow<Puppet>(inactiveToo: true)!;
        puppet.FacesLeft = left;
        puppet.Node.MoveXTo(left ? StandOff : -StandOff, 0.5f, local: true);
    }
}
