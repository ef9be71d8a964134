/// <summary>Shows the player id, which is the parents' support code, once a login has given one.</summary>
public sealed class backendIDshow : Component
{
    protected override void OnStart()
    {
        if (Services.Keys.Has(HubKeys.BackendId))
            Get<Label>().Text = Services.Keys.LoadString(HubKeys.BackendId);
    }
}
