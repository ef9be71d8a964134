namespace qz010lotur;

/// <summary>A development aid: both sides' points, in its child "Text".</summary>
public sealed class ProtoUI : Component
{
    protected override void OnStart()
    {
        var match = PingPongGame.Instance;
        match.OnScored += () => Node["Text"].Get<Label>().Text = $"Jogador {match.PointsPlayer} x {match.PointsOpponent} Oponente";
    }
}
