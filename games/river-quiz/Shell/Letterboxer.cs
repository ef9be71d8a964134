/*
 * Limits the camera's shape by shrinking its viewport along one axis. OnFrame compares screenSize
 * with the last size it handled, and a change leads to OnAspectChanged, which clamps the aspect
 * and stores the visible size. The getters return the outcome of the last change; before the first
 * they give an aspect of 1 and sizes of 0.
 */
namespace qz011brane;

/// <summary>Keeps its camera's view within a range of shapes, between black bars.</summary>
public sealed class Letterboxer : Component, IDormant
{
    /// <summary>
    /// The floor for both parts of a ratio, so that dividing X by Y never meets a zero.
    /// </summary>
    private static readonly Vector2 Least = new(0.01f);

    public Vector2 landscapeMinAspectRatio { get; set => field = Vector2.Max(value, Least); } = new(3, 2);

    public Vector2 landscapeMaxAspectRatio { get; set => field = Vector2.Max(value, Least); } = new(16, 9);

    public Vector2 portraitMinAspectRatio { get; set => field = Vector2.Max(value, Least); } = new(9, 16);

    public Vector2 portraitMaxAspectRatio { get; set => field = Vector2.Max(value, Least); } = new(2, 3);

    /// <summary>The pixels that the view is fitted into.</summary>
    public (int Width, int Height) screenSize = (Screen.Width, Screen.Height);

    private int screenWidth;
    private int screenHeight;
    private int effectiveScreenWidth;
    private int effectiveScreenHeight;
    private float camAspect = 1;

    public float GetAspect() => camAspect;

    public int GetScreenWidth() => effectiveScreenWidth;

    public int GetScreenHeight() => effectiveScreenHeight;

    public void ComputeCameraAspect(float screenAspect)
    {
        // An exact square counts as portrait.
        var (min, max) = screenAspect > 1
            ? (landscapeMinAspectRatio, landscapeMaxAspectRatio)
            : (portraitMinAspectRatio, portraitMaxAspectRatio);
        // In landscape, 2.0 comes down to 16/9 and 4/3 goes up to 3/2.
        camAspect = Math.Min(Math.Max(screenAspect, min.X / min.Y), max.X / max.Y);
    }

    public void OnAspectChanged()
    {
        float aspect = (float)screenWidth / screenHeight;
        ComputeCameraAspect(aspect);
        // Too wide a screen loses width, any other loses height or nothing. At 2000 by 1000 the
        // share is (0.889, 1), and the visible size is cut to whole pixels, 1777 by 1000.
        var share = aspect > camAspect ? new Vector2(camAspect / aspect, 1) : new Vector2(1, aspect / camAspect);
        Get<Camera>().Viewport = Area.Around(Screen.Centre, Screen.Size * share);
        (effectiveScreenWidth, effectiveScreenHeight) = ((int)(share.X * screenWidth), (int)(share.Y * screenHeight));
    }

    protected override void OnFrame()
    {
        if (screenSize == (screenWidth, screenHeight))
            return;
        (screenWidth, screenHeight) = screenSize;
        // A size with a zero would break the division; it is remembered, but the last viewport
        // stays.
        if (screenWidth > 0 && screenHeight > 0)
            OnAspectChanged();
    }
}
