namespace qz004sukor;

/// <summary>The bumper cars' scene music.</summary>
public sealed class StartBGMusic : StartBGMusic<Bumper>;
