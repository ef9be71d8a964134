namespace qz018tovikepraia;

/// <summary>The parts of an "are you sure?" window.</summary>
public sealed record Confirmation(Image confirmationImage, Button confirmButton, Button cancelButton);
