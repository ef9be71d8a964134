namespace qz006rustq;

/// <summary>Moves the level menu with a scrollbar.</summary>
public sealed class Camera_scroll : ScrollbarMover;
