namespace qz010lotur;

/// <summary>A development aid: both sides' points, in its child "Text".</summary>
public sealed class ProtoUI : Component
{
    protected override void OnStart()
    {
        var match = PingPongGame.Instance;
        var line = Node["Text"].Get<Label>();
        match.OnScored += () => line.Text = $"Jogador {match.PointsPlayer} x {match.PointsOpponent} Oponente";
    }
}
