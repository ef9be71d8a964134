namespace qz003pbilo;

/// <summary>The roller coaster's way between scenes.</summary>
public sealed class BiloSceneTransitionController : SceneTransitionController<Coaster>;
