namespace qz004sukor;

/// <summary>The bumper cars' way between scenes.</summary>
public sealed class SceneTransitionController : SceneTransitionController<Bumper>;
