namespace qz008pamin;

/// <summary>A balloon or a target: it scores, once, when one drag has crossed it and all of its zones.</summary>
public abstract class ZonedPiece : Traveller
{
    protected const float Speed = 1.6f;

    public Node collider_01 = null!, collider_02 = null!;

    /// <summary>Units a second upwards, once it has scored.</summary>
    public float fly_speed = 0.5f;

    private bool hit;

    /// <summary>It has scored.</summary>
    public bool to_destroy { get; protected set; }

    /// <summary>The zones that must be crossed.</summary>
    public virtual Node[] Zones => [collider_01, collider_02];

    public void Mouse_over_on() => hit = true;

    public void Mouse_over_off()
    {
        if (!to_destroy && hit && Zones is [_, ..] zones && zones.All(zone => zone.Get<Collider_instance>().hit))
            Score();
        hit = false;
    }

    protected abstract void Score();
}
