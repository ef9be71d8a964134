namespace Pluvo.Hub;

/// <summary>Shows a name that came back from the backend in the empty field, as leaving that empty keeps it.</summary>
public sealed class RestoredName : Component
{
    public TextField field = null!;

    protected override void OnStart()
    {
        string name = Services.Keys.LoadString(HubKeys.Name, HubDefaults.Name);
        if (name != HubDefaults.Name)
            field.Placeholder!.Get<Label>().Text = name;
    }
}
