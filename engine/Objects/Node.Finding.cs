namespace Pluvo.Engine;

// Looking for objects. The static searches see active objects only, in creation order.
public sealed partial class Node
{
    public static Node? Find(string name)
    {
        foreach (var node in World.Current.Population.Listed)
        {
            if (node.IsActive && node.Name == name)
                return node;
        }

        return null;
    }

    public static Node? FindTagged(string tag)
    {
        foreach (var node in World.Current.Population.Listed)
        {
            if (node.IsActive && node.Tag == tag)
                return node;
        }

        return null;
    }

    public static T? Find<T>() where T : class
    {
        foreach (var node in World.Current.Population.Listed)
        {
            if (node.IsActive && node.GetOrNull<T>() is { } found)
                return found;
        }

        return null;
    }

    public static List<Node> FindAllTagged(string tag) =>
        World.Current.Population.Listed.FindAll(node => node.IsActive && node.Tag == tag);

    public static List<T> FindAll<T>() where T : class =>
        [.. World.Current.Population.Listed.Where(node => node.IsActive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The descendant at a path of names such as "window/title", active or not.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first such component on it or below it, passing over branches that are switched off unless asked.</summary>
    public T? FindBelow<T>(bool inactiveToo = false) where T : class
    {
        var found = GetOrNull<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (inactiveToo || children[i].active)
                found = children[i].FindBelow<T>(inactiveToo);
        }

        return found;
    }

    /// <summary>Every such component on it or below it, parents first.</summary>
    public List<T> FindAllBelow<T>(bool inactiveToo = false) where T : class
    {
        var found = new List<T>();
        Collect(found, inactiveToo);
        return found;
    }

    /// <summary>The nearest such component on it or above it.</summary>
    public T? FindAbove<T>() where T : class => GetOrNull<T>() ?? parent?.FindAbove<T>();

    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    private void Collect<T>(List<T> found, bool inactiveToo) where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }

        foreach (var child in children)
        {
            if (inactiveToo || child.active)
                child.Collect(found, inactiveToo);
        }
    }
}
