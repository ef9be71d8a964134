namespace Pluvo.Hub;

/// <summary>A button that leaves a screen: it pulses, the screen clears, the background slides, the next scene loads.</summary>
public abstract class SceneTransition : ClickAnimator
{
    public string scene = "";

    /// <summary>Its world x is where the background slides to.</summary>
    public Node destiny = null!;

    /// <summary>Tells the next screen which one the child came from.</summary>
    public static void RecordScene() => Services.Keys.Save(HubKeys.Scene, Scenes.Current);

    public static void RecordLastScene() => Services.Preferences.SetString(HubPreferences.LastScene, Scenes.Current);

    public void OnClick() => Run(Leave());

    /// <summary>Clears the screen and starts the slide.</summary>
    /// <returns>How many seconds later the next scene loads.</returns>
    protected abstract float SlideAway();

    /// <summary>Runs just before the next scene is asked for.</summary>
    protected virtual void Record() => RecordScene();

    private IEnumerator<Wait> Leave()
    {
        yield return Pulse();
        Audio.Play("sfx/whoosh");
        yield return Wait.Seconds(SlideAway());
        Record();
        Scenes.Load(scene);
    }
}
