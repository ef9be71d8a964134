namespace Pluvo.Host;

/// <summary>The app cannot start, for a reason that one line explains to whoever started it.</summary>
public sealed class StartException(string reason) : Exception(reason);
