namespace Pluvo.Kit;

/// <summary>Sends messages to the objects that carry a tag. It does no harm if there are none.</summary>
public static class Tagged
{
    public static void TellFirst(string tag, string message) => Node.FindTagged(tag)?.Send(message);

    public static void TellAll(string tag, string message)
    {
        foreach (var node in Node.FindAllTagged(tag))
            node.Send(message);
    }

    /// <summary>Tag by tag, in the order given.</summary>
    public static void TellAll(ReadOnlySpan<string> tags, string message)
    {
        foreach (string tag in tags)
            TellAll(tag, message);
    }
}
