/// <summary>Empties a text that is only for desktops.</summary>
public sealed class TextIosAndrooid : Component
{
    public Label IosAndroisText = null!;

    protected override void OnStart()
    {
        if (Services.Device.Kind != DeviceKind.Desktop)
            IosAndroisText.Text = "";
    }
}
