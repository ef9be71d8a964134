/// <summary>A button that opens the panel meant for this kind of device. A developer's desktop gets one at random.</summary>
public sealed class PlatformChecker : Component
{
    public Node iphonePanel = null!;
    public Node androidPanel = null!;

    public void onClick() => Switching.Show(Services.Device.Kind switch
    {
        DeviceKind.IOS => iphonePanel,
        DeviceKind.Android => androidPanel,
        _ when World.Current.Settings.DevKeys => Rng.Range(1, 3) == 1 ? iphonePanel : androidPanel,
        _ => null,
    });
}
