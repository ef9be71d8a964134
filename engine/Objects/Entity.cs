namespace Pluvo.Engine;

/// <summary>Something that can be destroyed while others still hold it: an object or a component.</summary>
public abstract class Entity
{
    private protected Entity()
    {
        World = World.Current;
        Serial = World.Population.NextSerial();
    }

    /// <summary>
    /// False once destroyed. A destroyed entity is harmless to touch, but should count as absent: see <c>Live</c>.
    /// </summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>Its place in the order of creation.</summary>
    public int Serial { get; }

    internal World World { get; }

    /// <summary>It will be destroyed when this frame ends.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>Destroys it when this frame ends.</summary>
    public void Destroy() => World.Population.Doom(this);

    /// <summary>Destroys it after a while of scaled time.</summary>
    public void Destroy(float delay)
    {
        if (delay > 0)
            World.Scheduler.Schedule(this, Destroy, delay, interval: null, cancellable: false);
        else
            Destroy();
    }

    /// <summary>Destroys it without waiting for the frame's end.</summary>
    public abstract void DestroyNow();
}
