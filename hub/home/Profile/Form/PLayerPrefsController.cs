/// <summary>Saves the profile screen's name and age. An empty field keeps the present name, which it shows faintly.</summary>
public sealed class PLayerPrefsController : Component
{
    public Node inputFiled = null!;
    public Node ageTxt = null!;
    public Node inputPlaceholder = null!;

    public void onClickMessageReciver()
    {
        string typed = inputFiled.Get<TextField>().Text;
        string name = typed is { Length: > 0 } ? typed : Services.Keys.LoadString(HubKeys.Name);
        string age = ageTxt.Get<Label>().Text;
        Services.Keys.Save(HubKeys.Name, name);
        Services.Keys.Save(HubKeys.AppState, AppStates.ProfileComplete);
        Services.Keys.Save(HubKeys.Age, age);
        Ages.Report(age, "Profile");

        // A child who has never given a name has only the one that stands in for it, and that is not sent as the child's.
        var copy = new Dictionary<string, string> { [HubKeys.Name] = name, [HubKeys.Age] = age };
        if (typed.Length == 0 && name == HubDefaults.Name)
            copy.Remove(HubKeys.Name);
        ProfileCopy.Send(copy);
        ShowPresentName();
    }

    protected override void OnStart() => ShowPresentName();

    private void ShowPresentName() => inputPlaceholder.Get<Label>().Text = Services.Keys.LoadString(HubKeys.Name);
}
