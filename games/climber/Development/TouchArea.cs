namespace qz012kelmo;

/// <summary>Logs the side of the screen on which each first touch begins.</summary>
public sealed class TouchArea : Component
{
    public void SendInput(string side) => Log.Info(side);

    protected override void OnFrame()
    {
        if (Input.Pointer.WentDown)
            SendInput(Input.Pointer.Position.X > Screen.Centre.X ? Side.Right : Side.Left);
    }
}
