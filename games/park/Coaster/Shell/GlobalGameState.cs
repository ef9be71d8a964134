namespace qz003pbilo;

/// <summary>The roller coaster's pause flag.</summary>
public sealed class GlobalGameState : GlobalGameState<Coaster>;
