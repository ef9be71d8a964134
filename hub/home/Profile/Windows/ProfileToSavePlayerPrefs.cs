/// <summary>Reads the older record of the avatar and theme on a click and at quit. It keeps and sends nothing.</summary>
public sealed class ProfileToSavePlayerPrefs : Component
{
    public void OnClick()
    {
        _ = Services.Preferences.GetString(HubPreferences.BackGroundId);
        _ = Services.Preferences.GetString(HubPreferences.AvatarId);
        _ = Services.Device.Id;
    }

    protected override void OnQuit() => OnClick();
}
