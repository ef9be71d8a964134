namespace Pluvo.Engine;

/// <summary>What the physics needs to know of nodes and components in order to tell them of touches.</summary>
internal static class Touching
{
    /// <summary>It runs, and neither it nor anything above it is waiting to be destroyed.</summary>
    public static bool IsPresent(this Component component)
    {
        for (var node = component.Node; node is not null; node = node.Parent)
        {
            if (node.IsDoomed)
                return false;
        }

        return component.IsRunning && !component.IsDoomed;
    }

    /// <summary>The callbacks that any of a node's components overrides.</summary>
    public static Callbacks Interests(this Node node)
    {
        var interests = Callbacks.None;
        for (int i = 0; i < node.Components.Count; i++)
            interests |= node.Components[i].Overridden;
        return interests;
    }

    public static void TellTouch(this Node node, Callbacks callback, in Contact contact, Hull? hull = null)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning)
                node.Components[i].CallTouch(callback, contact, hull);
        }
    }
}
