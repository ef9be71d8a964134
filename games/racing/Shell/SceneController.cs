namespace qz032tarquela;

/// <summary>The way home for a scene that has no scene changer.</summary>
public sealed class SceneController : Component
{
    public static SceneController? instance { get => field.Live; private set; }

    public void LoadHome() => SceneChanger.LeaveForHub();

    protected override void OnCreate() => instance = this;
}
