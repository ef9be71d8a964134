namespace qz009fesko;

/// <summary>The sound switch.</summary>
public sealed class Button_shifter : SoundSwitch<qz009Sound_controller>;
