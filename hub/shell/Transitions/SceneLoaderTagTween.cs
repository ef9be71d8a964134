/// <summary>Leaves the search screen.</summary>
public sealed class SceneLoaderTagTween : ReturnTransition
{
    public Node? imageKids;

    protected override void ClearScreen() => Switching.Show(imageKids);
}
