/// <summary>Shows the stored name, and on the profile screen reports the visit.</summary>
public sealed class NameChanger : Component
{
    public Node namePlayer = null!;

    protected override void OnStart()
    {
        if (Scenes.Current == HubScenes.Profile)
            Services.Analytics.Send("ScreenView:Profile:Avatars:Enter");
        namePlayer.Get<Label>().Text = Services.Keys.LoadString(HubKeys.Name);
    }
}
