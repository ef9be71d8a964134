namespace qz011brane;

/// <summary>Lifts the puppet along an arc while its figure crosses the water in a straight line.</summary>
public sealed class JumpArc : Component
{
    public Player figure = null!;
    public float height = 75;

    protected override void OnLateFrame()
    {
        Node.LocalXY = new(0, height * MathF.Sin(MathF.PI * figure.Flight));
        Get<Puppet>().Shadow.Enabled = figure.Flight == 0;
    }
}
