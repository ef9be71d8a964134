namespace qz003pbilo;

/// <summary>The roller coaster's scene music.</summary>
public sealed class BiloStartBGMusic : StartBGMusic<Coaster>;
