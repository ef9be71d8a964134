namespace qz003pbilo;

/// <summary>Draws a text just above its sign.</summary>
public sealed class BiloCheckpointText : Component
{
    public Drawable text = null!;
    public Drawable reference = null!;

    public void DrawForEditing() => OnStart();

    protected override void OnStart() => text.SortingOrder = reference.SortingOrder + 1;
}
