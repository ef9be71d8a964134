namespace qz002quelt;

/// <summary>The title: the two friends pass a ball to and fro as the sun goes down over the pitch.</summary>
internal static class OpenScene
{
    private const float PassReach = 2.5f;

    public static void Build(Scene scene)
    {
        var frame = new Frame(scene, "pitch-at-sunset");
        scene.Sprite("goal-net", 0, -0.35f, order: -1);
        scene.Sprite("goal-posts", 0, -0.35f);
        scene.Puppet(Animal.Sloth, 1.2f, new(0, -0.4f)).Pose = Pose.Wave;
        scene.Hud.Title("Embaixadinhas", (0, 215), size: 104, width: 860).Node.Bobbing(6);
        scene.Hud.Button(Icon.Play, Anchor.BottomCentre, frame.Flow.LoadInstructions);

        var friends = scene.Child("friends", 0, -3);
        var ulbek = friends.Footballer(GameInfo.Ulbek, 3.1f, new(-PassReach - 0.9f, 0), order: 2);
        var mardela = friends.Footballer(GameInfo.Mardela, 3.1f, new(PassReach + 0.9f, 0), order: 2);
        mardela.FacesLeft = true;
        var ball = friends.Sprite("ball-badge", -PassReach, 0.7f, order: 3);
        ball.Run(Pass(ball.Node, ulbek, mardela));
    }

    private static IEnumerator<Wait> Pass(Node ball, params Puppet[] friends)
    {
        for (int turn = 0; ; turn = 1 - turn)
        {
            // Left alone, the ball waits at a friend's feet.
            yield return Wait.For(ScreenSettling.UntilLively());
            friends[turn].Play(Footballers.KickUp);
            yield return Footballers.Lob(ball, turn == 0 ? PassReach : -PassReach, 3, 1.7f);
        }
    }
}
