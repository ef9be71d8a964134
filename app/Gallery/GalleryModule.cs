using Pluvo.Platform;

namespace Pluvo.App;

/// <summary>The development scene "gallery": a little of everything, from a package fetched from the server.</summary>
public sealed class GalleryModule : IModule
{
    public void Register(Registry registry) => registry.Scene("gallery", Fetch);

    private static void Fetch(Scene scene) => Services.Packages.Load(Http.Server + "packages/gallery").Then(download =>
    {
        if (download.Result is not { } package)
        {
            Log.Error($"The gallery's package did not arrive: {download.Error}");
            return;
        }

        Assets.Mount(package);
        using (Node.Building())
            GalleryScene.Build(scene);
    });
}
