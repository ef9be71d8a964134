namespace qz012kelmo;

/// <summary>Zooms the camera between the views of one lane and of two.</summary>
public sealed class CameraController : Component
{
    private const float WideScreen = 1.7777778f;
    private const float CloseEnough = 0.1f;

    public ObjDestroyer objDestroy = null!;
    public float zoomTwoLanes;
    public float zoomOneLane;
    public float zoomFx;

    /// <summary>The share of the remaining way that it goes each frame.</summary>
    public float zoomSpd;

    private bool changingZoom;
    private float newZoom;
    private float aspectRatio;

    public void SetAspectRatio()
    {
        aspectRatio = Get<Camera>().Aspect;
        Get<Camera>().HalfHeight = zoomOneLane;
    }

    public void DevSetAspectRatio() => SetAspectRatio();

    public void ChangeZoom(int lanes)
    {
        // A view twice as wide as it is high shows both lanes as it is.
        if (Get<Camera>().Aspect >= 2)
            return;

        newZoom = lanes switch
        {
            2 => zoomTwoLanes * (WideScreen - aspectRatio + 1),
            1 => zoomOneLane,
            0 => zoomFx,
            _ => newZoom,
        };
        changingZoom = true;
    }

    protected override void OnStart() => SetAspectRatio();

    protected override void OnFrame()
    {
        if (!changingZoom)
            return;

        var camera = Get<Camera>();
        objDestroy.UpdPosition(camera.HalfHeight);
        changingZoom = Math.Abs(camera.HalfHeight - newZoom) > CloseEnough;
        if (changingZoom)
            camera.HalfHeight = Maths.Mix(camera.HalfHeight, newZoom, zoomSpd);
    }
}
