/// <summary>A button that releases the running game's package, if there is one, and goes home.</summary>
public sealed class Back_Controller : Component
{
    public static void ReleaseGamePackage()
    {
        if (Node.Find("AssetBundleManager") is not { } holder)
            return;
        holder.Send(nameof(AssetBundleManager.Unload));
        holder.Destroy();
    }

    public void Load_home() => GameLaunch.ReturnHome();
}
