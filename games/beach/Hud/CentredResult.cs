namespace qz018tovikepraia;

/// <summary>Shows the result's two buttons, whose places differ from result to result, level and in the middle.</summary>
public sealed class CentredResult : Component
{
    public Button replay = null!;
    public Button home = null!;

    protected override void OnLateFrame()
    {
        var (left, right) = (replay.Node.LocalXY, home.Node.LocalXY);
        Node.LocalXY = new(-(left.X + right.X) / 2, 0);
        home.Face!.Node.LocalXY = new(0, left.Y - right.Y);
    }
}
