namespace qz008pamin;

/// <summary>Level 3's controller, whose pause and restart also reach the tomatoes.</summary>
public sealed class Gameplay_controller_lv3() : DragController(Tags.Target, Tags.Zone, graceTime: 1)
{
    protected override void TellPieces(string message)
    {
        base.TellPieces(message);
        Tagged.TellAll(Tags.Tomato, message);
    }
}
