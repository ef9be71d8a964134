/// <summary>Leaves the favourites screen.</summary>
public sealed class SceneLoaderFavTween : ReturnTransition
{
    public Node? panel2;
    public Node? kidsImage;

    protected override void ClearScreen()
    {
        Switching.Hide(panel2);
        Switching.Show(kidsImage);
    }

    /// <summary>
    /// Stores the scene's name as LastScene in the preferences, so the Scene key keeps its earlier
    /// value.
    /// </summary>
    protected override void Record() => RecordLastScene();
}
