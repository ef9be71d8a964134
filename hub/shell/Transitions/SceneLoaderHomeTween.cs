/// <summary>Leaves the home screen, which slides away whole.</summary>
public class SceneLoaderHomeTween : SceneTransition
{
    public Node BackScroler = null!;
    public float timeMoveBackground = 0.6f;
    public float timeLoadScene = 0.3f;

    protected override float SlideAway()
    {
        BackScroler.MoveXTo(destiny.Position.X, timeMoveBackground);
        return timeLoadScene;
    }
}
