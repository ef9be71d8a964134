namespace qz004sukor;

/// <summary>The bumper cars' animations that stop in a pause.</summary>
public sealed class AnimatorAutomaticPause : AnimatorAutomaticPause<Bumper>;
