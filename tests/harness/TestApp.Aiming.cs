using Pluvo.Common;

namespace Pluvo.Harness;

// Finding objects, and where on the screen they can be touched.
public sealed partial class TestApp
{
    /// <summary>How long a tap waits for its target to appear, as a child waits for a window to open.</summary>
    private const float AimPatience = 3;

    /// <summary>The active object of that name, or at the end of that path.</summary>
    public Node Find(string name)
    {
        LetSceneStart();
        return Named(name).FirstOrDefault(node => node.IsActive) ?? throw Failure($"Cannot find \"{name}\": {WhyNot(name)}");
    }

    /// <summary>The first active component of that type.</summary>
    public T Find<T>() where T : class
    {
        LetSceneStart();
        return Node.Find<T>() ?? throw Failure($"There is no active {typeof(T).Name}.");
    }

    /// <summary>Whether a tap would reach it in this very frame.</summary>
    public bool CanTap(string name) => Reach(name) is not null;

    /// <inheritdoc cref="CanTap(string)"/>
    public bool CanTap(Node node) => Target.Of(node).Point is not null;

    /// <summary>Waits until a tap would reach it.</summary>
    public TestApp WaitFor(string name, float timeout = Patience) =>
        TryWaitUntil(() => CanTap(name), timeout) ? this : throw Failure($"Cannot reach \"{name}\": {WhyNot(name)}");

    /// <summary>The middle of an object on the screen, whether or not it can be touched there.</summary>
    public Vector2 PointOf(Node node) => Screen.PointOf(node);

    /// <summary>Where a point of the world is on the screen.</summary>
    public Vector2 PointOf(Vector3 worldPoint) => Camera.Main.ToScreen(worldPoint);

    private Vector2 Aim(string name)
    {
        LetSceneStart();
        TryWaitUntil(() => Named(name).Any(IsReadyForATap), AimPatience);
        WaitFor(name, timeout: 0);
        return Reach(name)!.Value;
    }

    private Vector2 Aim(Node node)
    {
        LetSceneStart();
        TryWaitUntil(() => !node.IsAlive || IsReadyForATap(node), AimPatience);
        var target = Target.Of(node);
        return target.Point ?? throw Failure($"Cannot reach \"{node.Path}\": {target.Obstacle}");
    }

    /// <summary>A button in a window that is popping in would slip from under the finger before it lifts.</summary>
    private bool IsReadyForATap(Node node) => CanTap(node) && !IsPoppingIn(node);

    private static bool IsPoppingIn(Node? node) =>
        node is not null && (node.GetOrNull<Springy>() is { IsPoppingIn: true } || IsPoppingIn(node.Parent));

    private Vector2? Reach(string name) =>
        Named(name).Select(node => Target.Of(node).Point).FirstOrDefault(point => point is not null);

    private IEnumerable<Node> Named(string name) =>
        World.Nodes.Where(node => node.Name == name || (name.Contains('/') && $"/{node.Path}".EndsWith($"/{name}")));

    private string WhyNot(string name)
    {
        var reasons = Named(name).Take(4).Select(node => $"\"{node.Path}\" {Target.Of(node).Obstacle}").ToList();
        return reasons.Count > 0
            ? string.Join("; ", reasons)
            : $"nothing has that name. In reach are: {string.Join(", ", Target.AllInReach().Select(found => found.Node.Name))}";
    }
}
