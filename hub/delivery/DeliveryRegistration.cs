namespace Pluvo.Hub;

/// <summary>The settings, templates and scenes of content delivery.</summary>
internal static class DeliveryRegistration
{
    /// <param name="startGame">A game to launch as soon as the home screen is up.</param>
    public static void Register(Registry registry, string? startGame)
    {
        registry.Asset(nameof(EnviromentConfiguration), () => new EnviromentConfiguration());
        registry.Template(GameLaunch.InformationTemplate, root => root.Add<DataBankInformationsBehaviour>());
        registry.Template(AssetBundleTarget.TemplateName, root => root.Add<AssetBundleTarget>());
        registry.Template(GameLaunch.RecordTemplate, root => root.Add<AssetBundlePath>().Node.Tag = AssetBundlePath.Tag);
        registry.Scene(AuthoringScene.Name, AuthoringScene.Build);
        if (startGame is not null)
            registry.Template(nameof(DirectLaunch), root => root.Add<DirectLaunch>().GameId = startGame);
    }
}
