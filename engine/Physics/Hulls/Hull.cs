namespace Pluvo.Engine;

/// <summary>A shape in three dimensions. Hulls push nothing and know nothing of flat colliders.</summary>
public abstract class Hull : Component
{
    private protected Hull()
    {
    }

    /// <summary>Its node's tag.</summary>
    public string Tag => Node.Tag;

    /// <summary>How far along a ray, whose direction has length 1, the hull is first met from outside.</summary>
    internal virtual float? Cast(Vector3 origin, Vector3 direction) => null;

    /// <summary>Forgets where the hull was, so that its next move is no sweep.</summary>
    internal virtual void Reset()
    {
    }

    protected override void OnEnable() => PhysicsSystem.Current.Hulls.Add(this);

    protected override void OnDisable() => PhysicsSystem.Current.Hulls.Remove(this);
}
