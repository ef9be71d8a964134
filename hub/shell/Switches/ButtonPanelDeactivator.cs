/// <summary>A mark for a button that closes a panel; it has no behaviour.</summary>
public sealed class ButtonPanelDeactivator : Component;
