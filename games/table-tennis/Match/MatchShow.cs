namespace qz010lotur;

/// <summary>What makes a match lively, and has no say in the rules: puffs, cheers, and a hand that shows where to touch.</summary>
public sealed class MatchShow : Component
{
    /// <summary>The hand stops pointing at the lit lane after so many returns.</summary>
    private const int GuidedReturns = 3;
    private const float PadHeight = 96;
    private const float FarEnd = 1.5f;

    public PingPongGame match = null!;
    public SpriteView ballView = null!;
    public SpriteView ballShadow = null!;
    public TutorialHand hand = null!;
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
            return new Vector2(Screen.Width / 2, 2 * PadHeight);
        bool guides = returns < GuidedReturns && Ball.lastTouch == match._opponent;
        return guides ? new Vector2((Ball.laneIndex + 0.5f) * Screen.Width / 4, PadHeight) : null;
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
