/// <summary>Shows the name of the profile's older copy, in the preferences.</summary>
public sealed class MsgActivateBackend : Component
{
    public Node inputUpdate = null!;

    public void onClick() => inputUpdate.Get<Label>().Text = Services.Preferences.GetString(HubPreferences.Name);
}
