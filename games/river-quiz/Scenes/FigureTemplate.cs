namespace qz011brane;

/// <summary>The figure, with its poses and balloons. It lives inside a leaf, so its lengths are pixels.</summary>
internal static class FigureTemplate
{
    private const float Crouch = 0.1f;

    public static Player Build()
    {
        var node = Node.Template("figure");
        var figure = node.Add<Player>();
        figure.jumpDuration = 0.36f;
        figure.prepareJumpGap = Crouch;
        figure.baloomGap = 0.9f;
        (figure.onLeafPos, figure.landDist) = (new Vector3(-8, -22, -1.5f), 9);
        (figure.sfxRight, figure.sfxWrong) = (node.Cue("sfx/right"), node.Cue("sfx/wrong"));
        (figure.baloomRight, figure.baloomWrong) = (Balloon("balloon-right"), Balloon("balloon-wrong"));
        Frame.Hero(node, 160).Node.Add<JumpArc>().figure = figure;

        var states = new StateMachine("figure");
        states.State("Idle").Loop().Shows(Pose.Idle);
        states.State("PreJump", Crouch).Shows(Pose.Idle.With(s => s with { Stretch = -0.3f, NearArm = -70, FarArm = -40 }));
        states.State("JumpUp").Shows(Pose.Jump).OnEnter(Hop);
        states.State("JumpDown").Shows(Pose.Fall.With(s => s with { Face = Face.Happy })).OnEnter(Hop);
        states.State("LandRight").Shows(Pose.Cheer);
        states.State("LandWrong").Shows(Pose.Sad);
        node.Add<StatePlayer>().Machine = states;
        return figure;
    }

    private static void Hop(Node figure) => Audio.Play("sfx/jump", volume: 0.6f);

    private static Node Balloon(string picture)
    {
        var balloon = Node.Template(picture);
        balloon.Tag = Player.BaloomTag;
        // It hangs below its place, to clear the HUD when the figure is on the top row.
        var face = balloon.Child("face", 0, -85, -0.1f);
        face.Add<Springy>().PopsFrom = 0.2f;
        face.Sprite(picture);
        return balloon;
    }
}
