/*
 * Wraps each decoration component in a method that passes its settings through Decorate and
 * returns the same node, so calls can be chained.
 */
namespace Pluvo.Common;

/// <summary>Adds decorations in one call each: <c>cloud.Drifting(0.3f).Bobbing()</c>.</summary>
public static class Decorations
{
    extension(Node node)
    {
        // Only the vertical reach is set, so the node bobs straight up and down.
        public Node Bobbing(float height = 0.1f, float period = 2) =>
            node.Decorate<Bob>(bob => (bob.Reach, bob.Period) = (new(0, height), period));

        public Node Swaying(float degrees = 4, float period = 3) =>
            node.Decorate<Sway>(sway => (sway.Degrees, sway.Period) = (degrees, period));

        public Node Pulsing(float amount = 0.05f, float period = 1.2f) =>
            node.Decorate<Pulse>(pulse => (pulse.Amount, pulse.Period) = (amount, period));

        public Node Spinning(float degreesPerSecond = 45) =>
            node.Decorate<Spin>(spin => spin.DegreesPerSecond = degreesPerSecond);

        /// <summary>Drifts sideways, wrapping between -<paramref name="edge"/> and <paramref name="edge"/>.</summary>
        public Node Drifting(float speed = 0.3f, float edge = 8) =>
            node.Decorate<Drift>(drift => (drift.Velocity, drift.Min.X, drift.Max.X) = (new(speed, 0), -edge, edge));

        private Node Decorate<T>(Action<T> set) where T : Decoration, new()
        {
            // Unscaled is left at false, so the motion follows game time. To change that, fetch
            // the component, since the node is what comes back.
            node.Add(set);
            return node;
        }
    }
}
