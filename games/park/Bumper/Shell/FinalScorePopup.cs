namespace qz004sukor;

/// <summary>The bumper cars' final score.</summary>
public sealed class FinalScorePopup : FinalScorePopup<Bumper>;
