namespace PluvoGames.Games.Match3;

/// <summary>Says that time is up, and then leads to the results.</summary>
public sealed class WindowFinalMessage : Component
{
    public float timeToWaitUntilLoadNextScene = 2;

    public void OpenPopUp()
    {
        After(timeToWaitUntilLoadNextScene, GameController.instance!.LoadResults);
        Get<WindowPanel>().TurnOn();
    }

    protected override void OnEnable() => GlobalEventSystem.onOpenFinalMessagePopUp += OpenPopUp;

    protected override void OnDisable() => GlobalEventSystem.onOpenFinalMessagePopUp -= OpenPopUp;
}
