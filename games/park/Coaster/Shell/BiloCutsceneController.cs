namespace qz003pbilo;

/// <summary>The roller coaster's story.</summary>
public sealed class BiloCutsceneController : CutsceneController<Coaster>;
