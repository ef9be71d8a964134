namespace qz004sukor;

/// <summary>The bumper cars' pause flag.</summary>
public sealed class GlobalGameState : GlobalGameState<Bumper>;
