namespace qz010lotur;

/// <summary>What makes a match lively, with no say in the rules: sparkles, cheers, and a hand that shows the way.</summary>
public sealed class MatchShow : Component
{
    /// <summary>The hand stops pointing at the target after so many returns.</summary>
    private const int GuidedReturns = 3;
    private const float HandHeight = 150;
    private const float FarEnd = 1.5f;

    /// <summary>For each lane, an x that is both at its near end and well inside its quarter of the screen.</summary>
    private static readonly float[] TargetX = [240, 510, 770, 1040];

    public PingPongGame match = null!;
    public SpriteView ballView = null!;
    public SpriteView ballShadow = null!;
    public TutorialHand hand = null!;

    /// <summary>Shows where to touch: in perspective, an outer lane lies partly in the screen's next quarter.</summary>
    public Node target = null!;
    public Puppet[] fans = [];

    private int returns;
    private int ballOrder;
    private Vector2? pointedAt;

    private Ball Ball => match.Ball;

    protected override void OnCreate()
    {
        ballOrder = ballView.SortingOrder;
        match.OnScored += React;
        Ball.Returned += Sparkle;
        Ball.Bounced += () => ballView.Node.PunchSize(new Vector2(0.3f, -0.3f), 0.25f);
    }

    protected override void OnLateFrame()
    {
        var place = Ball.Node.Position;
        bool fellBehindTable = place.Z > FarEnd && place.Y < match.Table.Y;
        ballView.SortingOrder = fellBehindTable ? -ballOrder : ballOrder;
        ballShadow.Enabled = Math.Abs(place.Z) < FarEnd && Math.Abs(place.X) < 1;

        // The target goes once the paddle is there.
        bool isAstray = Math.Abs(match._player.Paddle.X - 0.5f * (Ball.laneIndex - 1.5f)) > 0.1f;
        target.Active = isAstray && match.tableLanes[Ball.laneIndex].Active;
        target.XY = new Vector2(TargetX[Ball.laneIndex], HandHeight);

        var wanted = WhereToPoint();
        if (wanted is not { } point)
            hand.Hide();
        else if (wanted != pointedAt)
            hand.Show(Gesture.Tap, point);
        pointedAt = wanted;
    }

    private Vector2? WhereToPoint()
    {
        if (match.ingameControl.Pausado)
            return null;
        if (Ball.Status == BallStatus.WaitingServe)
            return new Vector2(Screen.Width / 2, HandHeight);
        return returns < GuidedReturns && target.Active ? target.XY : null;
    }

    private void Sparkle()
    {
        if (Ball.lastTouch != match._player)
            return;
        returns++;
        Effects.Sparkles(Ball.Node);
        Effects.Float($"+{PersistentObject.instance!.gameConfig.pointPerReflect}", Ball.Node);
    }

    private void React()
    {
        var winner = match.lastPointer!;
        winner.m_animator!.Get<Athlete>().figure.Play(Pose.Cheer);
        match.GetOpponentOf(winner).m_animator!.Get<Athlete>().figure.Play(Pose.Sad);
        foreach (var fan in fans)
            fan.Play(winner == match._player ? Pose.Cheer : Pose.Sad);
    }
}
