namespace Pluvo.Desktop;

/// <summary>The system would not give the app a window.</summary>
public sealed class NoDisplayException(string reason) : Exception(reason);
