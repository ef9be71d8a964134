namespace Pluvo.Engine;

/// <summary>The kinds of tween that cannot share an object.</summary>
internal enum TweenKind
{
    Position,
    Rotation,
    Scale,
    Colour,
    GroupAlpha,
    Fill,
    Text,
    Volume,
    Pitch,
}

/// <summary>The parts of a value that a tween writes. For a colour, W is the alpha.</summary>
[Flags]
internal enum Axes
{
    X = 1,
    Y = 2,
    Z = 4,
    W = 8,
    XY = X | Y,
    XYZ = XY | Z,
    All = XYZ | W,
}

/// <summary>What a running tween writes; of two whose claims overlap, the newer wins.</summary>
internal readonly record struct TweenClaim(Entity Subject, TweenKind Kind, Axes Axes)
{
    public bool Overlaps(TweenClaim other) => (Axes & other.Axes) != 0 && Kind == other.Kind && Subject == other.Subject;
}
