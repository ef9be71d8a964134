namespace qz009fesko;

/// <summary>A stretch of ground that lays the next one ahead of the camera, and goes once it is left behind.</summary>
public sealed class Background : Component
{
    private const float Spacing = 40;
    private const float LeftBehind = 25;

    private Node camera = null!;

    /// <summary>The next stretch has been laid.</summary>
    private bool ok;

    protected override void OnStart()
    {
        camera = Tags.Find(Tags.Camera);
        Log.Info($"PRIMEIRA CHAMADA: {camera.Position}");
    }

    protected override void OnFrame()
    {
        if (!ok && camera.X >= Node.X)
        {
            var next = Node.Copy(at: new Vector3(camera.X + Spacing, 0, 0));
            Log.Info($"INSTANTIATE {next.Position}");
            ok = true;
        }
        else if (ok && camera.X >= Node.X + LeftBehind)
        {
            Node.Destroy();
        }
    }
}
