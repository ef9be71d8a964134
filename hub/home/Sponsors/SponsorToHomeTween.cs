/// <summary>The way back from a sponsor's screen.</summary>
public sealed class SponsorToHomeTween : ClickAnimator
{
    public string scene = HubScenes.Home;

    public void onClickToTween() => PulseThen(() => Scenes.LoadLater(scene));
}
