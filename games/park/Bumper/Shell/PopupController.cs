namespace qz004sukor;

/// <summary>The bumper cars' popups.</summary>
public sealed class PopupController : PopupController<Bumper>;
