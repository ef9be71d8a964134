namespace qz004sukor;

/// <summary>The bumper cars' sound toggles.</summary>
public sealed class ToggleExtenderBehaviour : ToggleExtenderBehaviour<Bumper>;
