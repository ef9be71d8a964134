namespace Pluvo.Host;

/// <summary>The app cannot start, for a reason that one line explains to whoever started it.</summary>
/// <param name="explanation">The same for someone who started it from a menu and sees no terminal, in their words.</param>
public sealed class StartException(string reason, string? explanation = null) : Exception(reason)
{
    public string? Explanation { get; } = explanation;
}
