namespace Pluvo.Engine;

/// <summary>Takes some axes of one property to a value, or by an amount.</summary>
public sealed class PropertyTween : EasedTween
{
    private readonly Channel channel;
    private readonly Axes axes;
    private Vector4 start;
    private Vector4 end;
    private float shown;
    private bool hasStart;
    private bool isRelative;
    private bool isAdditive;
    private bool isReturning;

    internal PropertyTween(Entity owner, Channel channel, Axes axes, Vector4 end, float seconds)
        : base(owner, seconds)
    {
        this.channel = channel;
        this.axes = axes;
        this.end = end;
    }

    // Colour and position can be reached through the object or through a component, so both claim the object.
    internal override TweenClaim Claim =>
        isAdditive ? default : new(channel.Kind is TweenKind.Colour or TweenKind.Position ? Node : Owner, channel.Kind, axes);

    /// <summary>Jumps to this value at once, even before a delay, and starts from there.</summary>
    public PropertyTween From(float value) => StartAt(new Vector4(value), axes);

    /// <inheritdoc cref="From(float)"/>
    public PropertyTween From(Vector2 value) => StartAt(new Vector4(value, 0, 0), Axes.XY);

    /// <inheritdoc cref="From(float)"/>
    public PropertyTween From(Vector3 value) => StartAt(new Vector4(value, 0), Axes.XYZ);

    /// <inheritdoc cref="From(float)"/>
    public PropertyTween From(Colour value) => StartAt(Channel.Numbers(value), Axes.All);

    /// <summary>Adds its change to whatever else drives the property: it replaces nothing and is never replaced.</summary>
    public PropertyTween Additive()
    {
        isAdditive = true;
        return this;
    }

    /// <summary>Makes the value it was given an amount to add.</summary>
    internal PropertyTween By()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Jumps to the value it was given and comes back to where the property rests.</summary>
    internal PropertyTween Back()
    {
        var away = end;
        Runner.LiftWobbles();
        end = channel.Read(Owner);

        // Caught on its way back from an earlier jump, the property is not at rest: that tween knows where rest is.
        foreach (var tween in Runner.Tweens)
        {
            if (tween is PropertyTween { isReturning: true, IsDone: false } earlier
                && earlier.Owner == Owner && earlier.channel == channel)
            {
                end = Channel.Merge(earlier.axes, earlier.end, end);
            }
        }

        isReturning = true;
        return StartAt(away, axes);
    }

    private PropertyTween StartAt(Vector4 value, Axes given)
    {
        Runner.LiftWobbles();
        start = Channel.Merge(given & axes, value, channel.Read(Owner));
        hasStart = true;
        channel.Write(Owner, start);
        return this;
    }

    private protected override void Begin()
    {
        if (!hasStart)
            start = channel.Read(Owner);
        if (isRelative)
            end += start;
        else if (channel.Kind == TweenKind.Rotation && (!hasStart || isReturning))
            end = start + new Vector4(ShortWay(end.X - start.X), ShortWay(end.Y - start.Y), ShortWay(end.Z - start.Z), 0);
    }

    private protected override void Apply(float amount)
    {
        var present = channel.Read(Owner);
        var value = isAdditive ? present + (end - start) * (amount - shown) : Vector4.Lerp(start, end, amount);
        shown = amount;
        channel.Write(Owner, Channel.Merge(axes, value, present));
    }

    private static float ShortWay(float degrees) => MathF.IEEERemainder(degrees, 360);
}
