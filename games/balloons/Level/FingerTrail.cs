namespace qz008pamin;

/// <summary>A ribbon that follows the finger, so that a drag is answered even where it touches nothing.</summary>
public sealed class FingerTrail : Component
{
    private const int Length = 14;

    protected override void OnLateFrame()
    {
        var points = Get<LineView>().Points;
        bool drawing = Input.Pointer is { IsHeld: true, IsOverInterface: false };
        if (points.Count > (drawing ? Length : 0))
            points.RemoveAt(0);
        if (!drawing)
            return;
        if (Input.Pointer.WentDown)
        {
            points.Clear();
            Audio.Play("sfx/swipe", volume: 0.35f);
        }

        points.Add(Camera.Main.ToWorld(Input.Pointer.Position));
    }
}
