/*
 * Downloads the package from pathUrl while showing the progress, mounts it, reads the
 * configuration and loads the menu scene. The mount and the configuration come before the scene,
 * so that the menu starts with both in place. If no package is obtained, the bar goes back to zero
 * and the current scene stays.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Starts the game without the hub, for development: downloads its package and opens the menu.</summary>
public sealed class BundleManager : Component
{
    public string pathUrl = "";
    public Label dowloadText = null!;
    public Image dowloadBarProgress = null!;

    public static BundleManager? instance { get => field.Live; private set; }

    public Package? Bundle { get; private set; }

    protected override void OnStart()
    {
        if (instance is null)
        {
            // Kept across scenes because OnDestroy unmounts the package that the menu and later
            // scenes draw on.
            instance = this;
            Node.KeepAcrossScenes();
        }

        Run(Dowload());
    }

    protected override void OnDestroy()
    {
        // Null when the download failed or had not ended, and then there is nothing to unmount.
        if (Bundle is null)
            return;
        Assets.Unmount(Bundle);
        Bundle.Unload();
    }

    private IEnumerator<Wait> Dowload()
    {
        using var request = Services.Http.Get(pathUrl);
        while (!request.IsDone)
        {
            ShowProgress(request.Progress);
            yield return Wait.Frame;
        }

        Log.Info($"Request {pathUrl}");
        Bundle = request.Result is null ? null : Package.FromBytes(request.Result);
        if (Bundle is null)
        {
            ShowProgress(0);
            Log.Warning("error");
            yield break;
        }

        ShowProgress(1);
        Assets.Mount(Bundle);
        if (Bundle.Load<TextAsset>(qz034Data.FileName) is { } configuration)
        {
            qz034Data.instance.xml = configuration;
            qz034Data.instance.readXml(configuration.Text);
        }

        Scenes.Load(PaintingModule.DevelopmentOpen);
    }

    /// <summary>
    /// Rounds the share to four places, so the percentage has at most two: 0.45678 becomes 0.4568,
    /// shown as 45.68 percent.
    /// </summary>
    private void ShowProgress(float share)
    {
        decimal rounded = Math.Round((decimal)share, 4);
        dowloadText.Text = $"{rounded * 100:0.##}%";
        dowloadBarProgress.Fill = (float)rounded;
    }
}
