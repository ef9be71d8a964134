namespace qz003pbilo;

/// <summary>The roller coaster's animations that stop in a pause.</summary>
public sealed class AnimatorAutomaticPause : AnimatorAutomaticPause<Coaster>;
