namespace qz003pbilo;

/// <summary>The roller coaster's sound toggles.</summary>
public sealed class BiloToggleExtenderBehaviour : ToggleExtenderBehaviour<Coaster>;
