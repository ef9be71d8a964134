namespace PluvoGames.Games.Match3;

/// <summary>Drifts scenery steadily, in units a second. What has left the screen does not come back.</summary>
public sealed class BackgroundAnimator : Component
{
    public float speedTop;
    public float speedRight;
    public List<Node> backgrounds = [];

    protected override void OnFrame()
    {
        foreach (var background in backgrounds)
            background.Advance(speedRight * Time.Delta, speedTop * Time.Delta);
    }
}
