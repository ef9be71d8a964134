/*
 * Pairs a reader with a writer that both use Vector4, whatever the property's own type. Rig reads
 * the resting value before a state's first pose and may write it back at the end; clip tracks
 * write blended values in between. The shared instances hold nothing about a part, which is passed
 * to each call.
 */
namespace Pluvo.Engine;

/// <summary>Something that a track changes on a part and that has a resting value to go back to.</summary>
internal sealed class TrackProperty(Func<Node, Vector4> read, Action<Node, Vector4> write)
{
    public static readonly TrackProperty X = Axis(Channel.LocalPosition, Axes.X);
    public static readonly TrackProperty Y = Axis(Channel.LocalPosition, Axes.Y);
    public static readonly TrackProperty Angle = Axis(Channel.Angles, Axes.Z);
    public static readonly TrackProperty Width = Axis(Channel.Scale, Axes.X);
    public static readonly TrackProperty Height = Axis(Channel.Scale, Axes.Y);
    public static readonly TrackProperty Tint = new(ReadColour, (part, value) => PaintAll(part, Axes.XYZ, value));
    public static readonly TrackProperty Alpha = new(ReadAlpha, WriteAlpha);
    /// <summary>
    /// On fills the vector with 1 and off with 0; writing tests X alone.
    /// </summary>
    public static readonly TrackProperty Active = new(part => new(part.Active ? 1 : 0), (part, on) => part.Active = on.X > 0);

    public Vector4 Read(Node part) => read(part);

    public void Write(Node part, Vector4 value) => write(part, value);

    /// <summary>
    /// The part's present value is read again at each write, so an X and a Y track can share one
    /// channel without undoing each other.
    /// </summary>
    private static TrackProperty Axis(Channel channel, Axes axis) =>
        new(channel.Read, (part, value) => channel.Write(part, Channel.Merge(axis, value, channel.Read(part))));

    // A part is painted with everything under it, so a figure in pieces blinks as one. Its first picture speaks for all.
    private static Vector4 ReadColour(Node part) =>
        part.FindBelow<Drawable>(inactiveToo: true) is { } first ? Channel.Colour.Read(first) : Vector4.One;

    private static Vector4 ReadAlpha(Node part) => part.GetOrNull<DrawGroup>() is { } group ? new(group.Alpha) : ReadColour(part);

    /// <summary>
    /// Takes opacity from W, which holds it in both cases: a group's alpha or a float key fills all
    /// four components, and a colour keeps it there.
    /// </summary>
    private static void WriteAlpha(Node part, Vector4 value)
    {
        if (part.GetOrNull<DrawGroup>() is { } group)
            group.Alpha = value.W;
        else
            PaintAll(part, Axes.W, value);
    }

    private static void PaintAll(Node part, Axes axes, Vector4 value)
    {
        if (part.GetOrNull<Drawable>() is { } drawable)
            Channel.Colour.Write(drawable, Channel.Merge(axes, value, Channel.Colour.Read(drawable)));
        for (var i = 0; i < part.Children.Count; i++)
            PaintAll(part.Children[i], axes, value);
    }
}
