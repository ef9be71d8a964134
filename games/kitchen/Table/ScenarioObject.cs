namespace qz030Kizmorada;

/// <summary>A destination's marker, which shows for a moment after a right move and is where items fly to.</summary>
public sealed class ScenarioObject : Component
{
    private const float ShownTime = 1;

    private float time;
    private bool count;

    public void ActivateObject() => (time, count, Node.LocalScale) = (0, true, Vector3.One);

    protected override void OnFrame()
    {
        if (!count)
            return;
        time += Time.Delta;
        if (time > ShownTime)
            (time, count, Node.LocalScale) = (0, false, Vector3.Zero);
    }
}
