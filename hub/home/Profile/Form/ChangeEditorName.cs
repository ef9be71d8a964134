/// <summary>A development aid: writes the default name and age into the profile's older copy, in the preferences.</summary>
public sealed class ChangeEditorName : Component
{
    public void ChangeNameChild()
    {
        Services.Preferences.SetString(HubPreferences.Name, HubDefaults.Name);
        Services.Preferences.SetString(HubPreferences.Age, HubDefaults.Age);
        Services.Preferences.SetInt(HubPreferences.NameState, 1);
    }
}
