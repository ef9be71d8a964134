namespace Pluvo.Engine;

/// <summary>Tweens of an object's pose. Positions are in the world unless <c>local</c>; angles and scales are local.</summary>
public static class PoseTweens
{
    private const int Swings = 10;
    private const float Chaos = 90;

    extension(Node node)
    {
        public PropertyTween MoveTo(Vector3 place, float seconds = 1, bool local = false) =>
            new(node, Place(local), Axes.XYZ, new(place, 0), seconds);

        /// <summary>Leaves the depth alone.</summary>
        public PropertyTween MoveTo(Vector2 place, float seconds = 1, bool local = false) =>
            new(node, Place(local), Axes.XY, new(place, 0, 0), seconds);

        public PropertyTween MoveXTo(float x, float seconds = 1, bool local = false) =>
            new(node, Place(local), Axes.X, new(x), seconds);

        public PropertyTween MoveYTo(float y, float seconds = 1, bool local = false) =>
            new(node, Place(local), Axes.Y, new(y), seconds);

        public PropertyTween MoveZTo(float z, float seconds = 1, bool local = false) =>
            new(node, Place(local), Axes.Z, new(z), seconds);

        public PropertyTween MoveBy(Vector3 step, float seconds = 1, bool local = false) =>
            node.MoveTo(step, seconds, local).By();

        public PropertyTween MoveBy(Vector2 step, float seconds = 1, bool local = false) =>
            node.MoveTo(step, seconds, local).By();

        /// <summary>Jumps to the place at once and comes back.</summary>
        public PropertyTween MoveFrom(Vector3 place, float seconds = 1, bool local = false) =>
            node.MoveTo(place, seconds, local).Back();

        /// <summary>Jumps to the place at once and comes back.</summary>
        public PropertyTween MoveFrom(Vector2 place, float seconds = 1, bool local = false) =>
            node.MoveTo(place, seconds, local).Back();

        /// <summary>Follows the path; with a linear curve, at constant speed.</summary>
        public EasedTween MoveAlong(Spline path, float seconds = 1, bool local = false)
        {
            var claim = new TweenClaim(node, TweenKind.Position, Axes.XYZ);
            return new CustomTween(node, seconds, share => Place(local).Write(node, new(path.AtShare(share), 0)), claim);
        }

        /// <summary>Turns about z, the short way round.</summary>
        public PropertyTween RotateTo(float degrees, float seconds = 1) =>
            new(node, Channel.Angles, Axes.Z, new(degrees), seconds);

        public PropertyTween RotateTo(Vector3 degrees, float seconds = 1) =>
            new(node, Channel.Angles, Axes.XYZ, new(degrees, 0), seconds);

        /// <summary>Turns about z by the whole amount, which may be many turns.</summary>
        public PropertyTween RotateBy(float degrees, float seconds = 1) => node.RotateTo(degrees, seconds).By();

        public PropertyTween RotateBy(Vector3 degrees, float seconds = 1) => node.RotateTo(degrees, seconds).By();

        /// <summary>Jumps to the angle at once and comes back.</summary>
        public PropertyTween RotateFrom(float degrees, float seconds = 1) => node.RotateTo(degrees, seconds).Back();

        /// <summary>Scales x and y alike.</summary>
        public PropertyTween ScaleTo(float scale, float seconds = 1) => node.ScaleTo(new Vector2(scale), seconds);

        public PropertyTween ScaleTo(Vector2 scale, float seconds = 1) =>
            new(node, Channel.Scale, Axes.XY, new(scale, 0, 0), seconds);

        public PropertyTween ScaleTo(Vector3 scale, float seconds = 1) =>
            new(node, Channel.Scale, Axes.XYZ, new(scale, 0), seconds);

        public PropertyTween ScaleXTo(float x, float seconds = 1) => new(node, Channel.Scale, Axes.X, new(x), seconds);

        public PropertyTween ScaleYTo(float y, float seconds = 1) => new(node, Channel.Scale, Axes.Y, new(y), seconds);

        /// <summary>Adds the amount to the scale.</summary>
        public PropertyTween ScaleBy(Vector2 amount, float seconds = 1) => node.ScaleTo(amount, seconds).By();

        /// <summary>Jumps to the scale at once and comes back to the resting one, even when called again midway.</summary>
        public PropertyTween ScaleFrom(Vector2 scale, float seconds = 1) => node.ScaleTo(scale, seconds).Back();

        /// <summary>Jumps to the scale at once and comes back to the resting one, even when called again midway.</summary>
        public PropertyTween ScaleFrom(float scale, float seconds = 1) => node.ScaleTo(scale, seconds).Back();

        public Tween PunchMove(Vector2 amount, float seconds = 1) => Punch(node, Channel.LocalPosition, new(amount, 0), seconds);

        public Tween PunchTurn(float degrees, float seconds = 1) => Punch(node, Channel.Angles, new(0, 0, degrees), seconds);

        public Tween PunchSize(Vector2 amount, float seconds = 1) => Punch(node, Channel.Scale, new(amount, 0), seconds);

        public Tween PunchSize(float amount, float seconds = 1) => node.PunchSize(new Vector2(amount), seconds);

        /// <summary>Shakes in x and y, <c>swings</c> times a second, each up to <c>chaos</c> degrees off straight back.</summary>
        public Tween ShakeMove(float reach, float seconds = 1, int swings = Swings, float chaos = Chaos, bool fades = true) =>
            Wobble.Shake(node, Channel.LocalPosition, new(reach, reach, 0), seconds, swings, chaos, fades);

        public Tween ShakeTurn(float degrees, float seconds = 1, int swings = Swings, bool fades = true) =>
            Wobble.Shake(node, Channel.Angles, new(0, 0, degrees), seconds, swings, 0, fades);

        public Tween ShakeSize(float amount, float seconds = 1, int swings = Swings, float chaos = Chaos, bool fades = true) =>
            Wobble.Shake(node, Channel.Scale, new(amount, amount, 0), seconds, swings, chaos, fades);
    }

    private static Channel Place(bool local) => local ? Channel.LocalPosition : Channel.Position;

    private static Wobble Punch(Node node, Channel channel, Vector3 amount, float seconds) =>
        new(node, channel, seconds, t => amount * Ease.Punch.At(t));
}
