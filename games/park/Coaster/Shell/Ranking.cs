namespace qz003pbilo;

/// <summary>The roller coaster's view of the best scores.</summary>
public sealed class Ranking : Ranking<Coaster>;
