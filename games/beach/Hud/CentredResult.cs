namespace qz018tovikepraia;

/// <summary>Slides the result's panel until its two buttons, whose places differ from result to result, are centred.</summary>
public sealed class CentredResult : Component
{
    public Node replay = null!;
    public Node home = null!;

    protected override void OnLateFrame() => Node.LocalXY = new(-(replay.LocalXY.X + home.LocalXY.X) / 2, 0);
}
