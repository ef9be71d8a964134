/// <summary>Saves the profile screen's name and age. An empty field keeps the present name, which it shows faintly.</summary>
public sealed class PLayerPrefsController : Component
{
    public Node inputFiled = null!;
    public Node ageTxt = null!;
    public Node inputPlaceholder = null!;

    public void onClickMessageReciver()
    {
        string name = inputFiled.Get<TextField>().Text is { Length: > 0 } typed ? typed : Services.Keys.LoadString(HubKeys.Name);
        string age = ageTxt.Get<Label>().Text;
        Services.Keys.Save(HubKeys.Name, name);
        Services.Keys.Save(HubKeys.AppState, AppStates.ProfileComplete);
        Services.Keys.Save(HubKeys.Age, age);
        Ages.Report(age, "Profile");
        ProfileCopy.Send(new() { [HubKeys.Name] = name, [HubKeys.Age] = age });
        ShowPresentName();
    }

    protected override void OnStart() => ShowPresentName();

    private void ShowPresentName() => inputPlaceholder.Get<Label>().Text = Services.Keys.LoadString(HubKeys.Name);
}
