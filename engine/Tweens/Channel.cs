/*
 * Wraps one property in a pair of delegates over Vector4, so the same tween code can drive
 * vectors, colours and single numbers. PropertyTween and BranchTween read the present value, use
 * Merge to replace just their own axes, then write all four numbers back.
 */
namespace Pluvo.Engine;

/// <summary>One property that tweens can drive, read and written as four numbers.</summary>
internal sealed record Channel(TweenKind Kind, Func<Entity, Vector4> Read, Action<Entity, Vector4> Write)
{
    public static readonly Channel Position =
        Of<Node>(TweenKind.Position, node => new(node.Position, 0), (node, value) => node.Position = value.AsVector3());

    /// <summary>
    /// Shares its kind with Position, so a local move and a world move of one node make overlapping
    /// claims.
    /// </summary>
    public static readonly Channel LocalPosition =
        Of<Node>(TweenKind.Position, node => new(node.LocalPosition, 0), (node, value) => node.LocalPosition = value.AsVector3());

    /// <summary>
    /// The Rotation kind lets PropertyTween.Begin pick the short way: from 350 to 10 degrees, end
    /// becomes 370.
    /// </summary>
    public static readonly Channel Angles =
        Of<Node>(TweenKind.Rotation, node => new(node.LocalAngles, 0), (node, value) => node.LocalAngles = value.AsVector3());

    public static readonly Channel Scale =
        Of<Node>(TweenKind.Scale, node => new(node.LocalScale, 0), (node, value) => node.LocalScale = value.AsVector3());

    public static readonly Channel Colour = Of<Drawable>(
        TweenKind.Colour, drawable => Numbers(drawable.Colour), (drawable, v) => drawable.Colour = new(v.X, v.Y, v.Z, v.W));

    public static Vector4 Numbers(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// The casts run at each read or write, so an owner of another type throws there, not here.
    /// </summary>
    public static Channel Of<T>(TweenKind kind, Func<T, Vector4> read, Action<T, Vector4> write) where T : Entity =>
        new(kind, owner => read((T)owner), (owner, value) => write((T)owner, value));

    /// <summary>Takes the given axes from <paramref name="chosen"/> and the rest from <paramref name="rest"/>.</summary>
    public static Vector4 Merge(Axes axes, Vector4 chosen, Vector4 rest) => new(
        (axes & Axes.X) != 0 ? chosen.X : rest.X,
        (axes & Axes.Y) != 0 ? chosen.Y : rest.Y,
        (axes & Axes.Z) != 0 ? chosen.Z : rest.Z,
        (axes & Axes.W) != 0 ? chosen.W : rest.W);
}
