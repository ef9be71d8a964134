/// <summary>Leaves the home screen for the favourites, without recording where the child came from.</summary>
public sealed class SceneLoaderHomeTweenToFav : SceneLoaderHomeTween
{
    protected override void Record()
    {
    }
}
