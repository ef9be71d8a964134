/// <summary>Makes sure of the app data in a scene that may be entered without the splash.</summary>
public sealed class permanentAppDataController : Component
{
    protected override void OnStart() => _ = PermanentAppData.instance;
}
