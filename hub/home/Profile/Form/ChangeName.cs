/// <summary>Refreshes its own text with the stored name.</summary>
public sealed class ChangeName : Component
{
    public void ChangeTheName() => Get<Label>().Text = Services.Keys.LoadString(HubKeys.Name);
}
