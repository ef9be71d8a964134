namespace Pluvo.Pack;

/// <summary>A note of a melody, timed in steps from its section's start. An insisted note may clash with its chord.</summary>
internal sealed record Note(int Number, float Start, float Steps, bool IsInsisted, SoundLine Line);
