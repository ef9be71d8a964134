/// <summary>The switch that enforces the time window. Unlike the window, it is saved as soon as it is flipped.</summary>
public sealed class UseControlBehaviour : Component
{
    public Node userControlOn = null!;
    public Node userControlOff = null!;

    /// <summary>The cover over the time settings.</summary>
    public Node panelDisabled = null!;
    public Button saveButton = null!;

    /// <summary>Null if the key holds neither flag.</summary>
    private static bool? IsOn => Services.Keys.LoadString(HubKeys.UseControl) switch
    {
        "true" => true,
        "false" => false,
        _ => null,
    };

    public void ChangeToggle()
    {
        if (IsOn is not { } wasOn)
            return;
        string flag = wasOn ? "false" : "true";
        Services.Keys.Save(HubKeys.UseControl, flag);
        ProfileCopy.Send(new() { [HubKeys.UseControl] = flag });
        ShowState();
    }

    protected override void OnStart() => ShowState();

    private void ShowState()
    {
        if (IsOn is not { } isOn)
            return;
        userControlOn.Active = saveButton.Interactable = isOn;
        userControlOff.Active = panelDisabled.Active = !isOn;
    }
}
