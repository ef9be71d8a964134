/// <summary>Confirms the age step of a first run, which completes the profile.</summary>
public sealed class AgeControllerPlayer : Component
{
    public Node ageTxt = null!;

    public void onClick()
    {
        string age = ageTxt.Get<Label>().Text;
        Ages.Report(age, "Splash");
        ProfileCopy.Save(HubKeys.Age, age);
        Services.Keys.Save(HubKeys.AppState, AppStates.ProfileComplete);
    }
}
