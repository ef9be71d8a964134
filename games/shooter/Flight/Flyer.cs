namespace qz009fesko;

/// <summary>Whatever is loose in the sky of a level. A pause does not stop time: each of these stops itself.</summary>
public abstract class Flyer : Component
{
    /// <summary>This far from the camera's middle a thing is out of view.</summary>
    protected const float OutOfView = 7;

    private Node camera = null!;

    public bool pause { get; private set; }

    /// <summary>How far right of the camera's middle it is.</summary>
    protected float Lead => Node.X - camera.X;

    public void Pause() => pause = !pause;

    protected override void OnCreate() => camera = Tags.Find(Tags.Camera);

    protected sealed override void OnFrame()
    {
        if (!pause)
            Fly(Time.Delta);
    }

    /// <summary>One frame of its life, outside a pause.</summary>
    protected abstract void Fly(float seconds);
}
