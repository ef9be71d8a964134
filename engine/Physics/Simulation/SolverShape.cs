using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Pluvo.Engine;

/// <summary>The library's twin of a solid collider: fixtures on its body's twin, or on a fixed twin of its own.</summary>
internal sealed class SolverShape
{
    private const float FitTolerance = 1e-3f;

    private readonly Outline outline;
    private readonly SolverBody carrier;
    private readonly bool standsAlone;
    private readonly Aether.Fixture[] fixtures;
    private Matrix3x2 fitted;

    public SolverShape(Aether.World world, Collider collider, Outline outline)
    {
        this.outline = outline;
        standsAlone = collider.Owner is null;
        carrier = collider.Owner?.Solver ?? new SolverBody(world, collider.Node);
        fitted = outline.Placement * carrier.FromWorld;
        fixtures = new Aether.Fixture[outline.Pieces.Length];
        for (int i = 0; i < fixtures.Length; i++)
        {
            var shape = outline.Pieces[i].Clone();
            if (shape is PolygonShape)
                shape.Radius = Settings.PolygonRadius;
            outline.Fit(shape, i, fitted);
            fixtures[i] = carrier.Twin.CreateFixture(shape);
            fixtures[i].Tag = collider;
        }
    }

    /// <summary>False once the collider has another outline or another body.</summary>
    public bool Matches(Collider collider, Outline current) =>
        current == outline && collider.Owner?.Solver == (standsAlone ? null : carrier);

    public void Follow(Node node)
    {
        if (standsAlone)
            carrier.Follow(node);
        carrier.Carry(outline.Max - outline.Min);

        var local = outline.Placement * carrier.FromWorld;
        var change = local - fitted;
        var stretch = new Vector4(change.M11, change.M12, change.M21, change.M22);
        if (stretch.Length() + change.Translation.Length() < FitTolerance)
            return;
        fitted = local;
        for (int i = 0; i < fixtures.Length; i++)
            outline.Fit(fixtures[i].Shape, i, local);
        // Placing the twin where it already is makes the library measure its shapes again.
        carrier.Twin.SetTransform(carrier.Twin.Position, carrier.Twin.Rotation);
    }

    public void Remove()
    {
        if (standsAlone)
        {
            carrier.Remove();
            return;
        }

        // A body that was switched off first has taken its fixtures with it.
        if (carrier.Twin.World is null)
            return;
        foreach (var fixture in fixtures)
            carrier.Twin.Remove(fixture);
    }
}
