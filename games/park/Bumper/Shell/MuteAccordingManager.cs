namespace qz004sukor;

/// <summary>The bumper cars' sources that follow a mute flag.</summary>
public sealed class MuteAccordingManager : MuteAccordingManager<Bumper>;
