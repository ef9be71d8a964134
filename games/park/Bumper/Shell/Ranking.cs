namespace qz004sukor;

/// <summary>The bumper cars' view of the best scores.</summary>
public sealed class Ranking : Ranking<Bumper>;
