/// <summary>Confirms the name step of a first run. A child need not give a name.</summary>
public sealed class NameControllerPlayer : Component
{
    public Node inputFiled = null!;

    public void onClick()
    {
        Services.Keys.Save(HubKeys.AppState, AppStates.NameGiven);
        if (inputFiled.Get<TextField>().Text is { Length: > 0 } name)
            ProfileCopy.Save(HubKeys.Name, name);
    }
}
