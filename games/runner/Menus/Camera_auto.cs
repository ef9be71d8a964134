namespace qz006rustq;

/// <summary>Slides the camera down to the levels, then hands it over to the scrollbar.</summary>
public sealed class Camera_auto : Component
{
    public static readonly Vector3 Rest = new(0, -5, -10);

    private const float StepAFrame = 0.05f;

    public Scrollbar bar = null!;
    public Level_controller level_controller = null!;

    private bool ok;

    protected override void OnStart() => bar.Node.Active = false;

    protected override void OnFrame()
    {
        if (ok)
            return;
        Node.Y -= StepAFrame;
        if (Node.Y >= Rest.Y)
            return;
        (Node.Position, ok, bar.Node.Active) = (Rest, true, true);
        level_controller.Node.Send(nameof(Level_controller.finishedMove));
    }
}
