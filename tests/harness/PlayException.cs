namespace Pluvo.Harness;

/// <summary>A playthrough could not go on as a child would expect.</summary>
public sealed class PlayException(string message) : Exception(message);
