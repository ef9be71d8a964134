namespace qz003pbilo;

/// <summary>The roller coaster's sources that follow a mute flag.</summary>
public sealed class BiloMuteAccordingManager : MuteAccordingManager<Coaster>;
