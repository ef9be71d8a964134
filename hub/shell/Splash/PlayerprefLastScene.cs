/// <summary>Records its scene as the last one visited.</summary>
public sealed class PlayerprefLastScene : Component
{
    protected override void OnStart() => SceneTransition.RecordLastScene();
}
