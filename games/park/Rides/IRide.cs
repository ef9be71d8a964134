namespace Pluvo.Games.Park;

/// <summary>
/// Names a ride. The classes that the rides share take it as a type argument, so each ride has statics and singletons of its own.
/// </summary>
public interface IRide
{
    /// <summary>Its game id, which also starts the names of its scenes and templates.</summary>
    static abstract string Id { get; }
}
