namespace qz008pamin;

/// <summary>Level 2's controller.</summary>
public sealed class GamePlay_Controller() : DragController(Tags.Balloon, Tags.Zone, graceTime: 1);
