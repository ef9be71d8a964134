namespace Pluvo.Engine;

/// <summary>Drives one part of an animated object.</summary>
/// <param name="Path">The part, by its path under the player's object; empty for the object itself.</param>
/// <param name="Property">What is noted before the track starts and put back after it, if anything.</param>
/// <param name="Apply">Takes the part, the time (0 to 1) and the property's resting value.</param>
internal sealed record Track(string Path, TrackProperty? Property, Action<Node, float, Vector4> Apply);
