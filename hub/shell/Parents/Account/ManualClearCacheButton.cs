/// <summary>Empties the cache of game packages. Favourites keep their offline copies.</summary>
public sealed class ManualClearCacheButton : Component
{
    public void OnClick()
    {
        Services.Analytics.Send("UI:Parents:ClearCache");
        Services.Packages.Clear();
    }
}
