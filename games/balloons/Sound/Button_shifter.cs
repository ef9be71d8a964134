namespace qz008pamin;

/// <summary>The sound switch, which holds for the whole visit.</summary>
public sealed class Button_shifter : SoundSwitch<qz008Sound_controller>;
