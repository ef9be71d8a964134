namespace Pluvo.Engine;

/// <summary>Nine places of a rectangle.</summary>
public enum Anchor
{
    Centre,
    TopLeft,
    TopCentre,
    TopRight,
    Left,
    Right,
    BottomLeft,
    BottomCentre,
    BottomRight,
}

/// <summary>Anchors as coordinates.</summary>
public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>The place as a share of the width and height, from the bottom left.</summary>
        public Vector2 Share => new(
            anchor is Anchor.TopLeft or Anchor.Left or Anchor.BottomLeft ? 0
                : anchor is Anchor.TopRight or Anchor.Right or Anchor.BottomRight ? 1 : 0.5f,
            anchor is Anchor.BottomLeft or Anchor.BottomCentre or Anchor.BottomRight ? 0
                : anchor is Anchor.TopLeft or Anchor.TopCentre or Anchor.TopRight ? 1 : 0.5f);
    }
}
