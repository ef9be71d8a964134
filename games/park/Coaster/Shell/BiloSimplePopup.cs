namespace qz003pbilo;

/// <summary>The roller coaster's instruction and pause popups.</summary>
public sealed class BiloSimplePopup : SimplePopup;
