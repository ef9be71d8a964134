namespace qz009fesko;

/// <summary>Moves the map with a scrollbar.</summary>
public sealed class Camera_scroll : ScrollbarMover;
