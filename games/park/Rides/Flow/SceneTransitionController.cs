/*
 * Loads a ride's next scene behind a loading screen. static_LoadScene copies the screen's
 * template, keeps it across scenes and runs LoadLevel on it, so the work outlives the object that
 * asked for it. LoadLevel holds the new scene back until the minimal time is over, shows the
 * progress, and then takes the screen away. currentTransactionType and minimalTimeToLoad are
 * static settings for one load, so they are set before it and go back to their defaults
 * afterwards.
 */
namespace Pluvo.Games.Park;

/// <summary>Moves between a ride's scenes. One copy takes a scene's button presses; another is the loading screen.</summary>
public abstract class SceneTransitionController<TRide> : Component where TRide : IRide
{
    public const string Default = "default";
    public const string Flash = "flash";
    public const float FlashTime = 0.5f;

    private const float ReadyProgress = 0.89f;

    public Label? textLoadProgress;
    public Image? fillProgrerssbar;
    public float waitForLoad;

    /// <summary>
    /// Null until LoadLevel starts the load, which static_LoadScene counts as busy.
    /// </summary>
    private SceneLoad? loadingLevel;

    /// <summary>The least time that the next load keeps its screen up.</summary>
    public static float minimalTimeToLoad { get; set; }

    /// <summary>The loading screen of the next <see cref="LoadScene"/>.</summary>
    public static string currentTransactionType { get; private set; } = Default;

    private static SceneTransitionController<TRide>? LoadingScreen { get => field.Live; set; }

    public static string TemplateName(string type) => $"SceneTransition/{TRide.Id}_Loading_{type}";

    public static void static_LoadScene(string newLevelName, string loadType)
    {
        // A second finger may have been on another button when the screen came up.
        if (Scenes.Next is not null || LoadingScreen is { loadingLevel: null or { IsDone: false } })
            return;

        // A finished screen may still be playing its closing clip.
        LoadingScreen?.Node.Destroy();
        var screen = LoadingScreen = GetLoaderInstance(loadType);
        screen.Node.KeepAcrossScenes();
        if (loadType == Flash)
            screen.waitForLoad = FlashTime;
        screen.Run(screen.LoadLevel(newLevelName));
    }

    public static void static_ReloadScene()
    {
        currentTransactionType = Default;
        if (Scenes.Next is null)
            Scenes.Load(Scenes.Current);
    }

    /// <summary>
    /// An unknown keyword falls back to the default template, which has to exist.
    /// </summary>
    public static SceneTransitionController<TRide> GetLoaderInstance(string keyword) =>
        (Assets.Template(TemplateName(keyword)) ?? Assets.Template(TemplateName(Default)))!
            .Copy().Get<SceneTransitionController<TRide>>();

    public void SetTransactionType(string type) => currentTransactionType = type;

    public void SetMinimalTimeToLoad(float newTimeToLoad) => minimalTimeToLoad = newTimeToLoad;

    public void LoadScene(string newLevelName)
    {
        static_LoadScene(newLevelName, currentTransactionType);
        currentTransactionType = Default;
    }

    public void ReloadScene() => static_ReloadScene();

    public void LoadSceneWithConfirmation(string newLevelName) => AskToLeave(() => LoadScene(newLevelName));

    public void LoadHomeWithConfirmation() => AskToLeave(Load_home);

    public void Load_home()
    {
        PopupController<TRide>.ForgetTemplates();
        HubReturn.Go(SoundControllerHelper<TRide>.Existing?.Node, LoadingScreen?.Node);
    }

    public void UpdateProgressView(float percentage)
    {
        textLoadProgress?.Text = $"{Math.Min((int)MathF.Ceiling(percentage * 100), 100)}%";
        fillProgrerssbar?.Fill = percentage;
    }

    public void OnEndAnimation() => Node.Destroy();

    private static void AskToLeave(EmptyCallback leave)
    {
        // Only the answer No releases this hold, so after Yes the ride stays paused while it is
        // being left.
        MinigameInterfaceController<TRide>.Hold();
        PopupController<TRide>.confirmation("Tem certeza que deseja sair?", leave, MinigameInterfaceController<TRide>.Release);
    }

    private IEnumerator<Wait> LoadLevel(string newLevelName)
    {
        if (waitForLoad > 0)
            yield return Wait.Seconds(waitForLoad);

        loadingLevel = Scenes.LoadLater(newLevelName, held: true);
        float elapsedShare = 0;
        float remaining = minimalTimeToLoad;
        // Two things must be over: the minimal time, and the load, which is let go only below.
        while (remaining > 0 || !loadingLevel.IsDone)
        {
            if (remaining > 0)
            {
                remaining -= Time.Delta;
                // With a minimal time of 1 and 0.25 left, this is 0.75.
                elapsedShare = Maths.Share(minimalTimeToLoad, 0, remaining);
            }
            else if (loadingLevel.Progress > ReadyProgress)
            {
                loadingLevel.Held = false;
            }

            // The smaller share is shown: 0.75 of the time and 0.4 of the load give 40%. Without a
            // minimal time elapsedShare stays 0 and would freeze the bar, so it is left out.
            UpdateProgressView(minimalTimeToLoad > 0 ? Math.Min(elapsedShare, loadingLevel.Progress) : loadingLevel.Progress);
            yield return Wait.Frame;
        }

        // Static, so it would otherwise lengthen the next load too.
        minimalTimeToLoad = 0;
        UpdateProgressView(loadingLevel.Progress);
        // With a state player the screen stays until OnEndAnimation is called.
        if (Node.GetOrNull<StatePlayer>() is { } animator)
            animator.Trigger("on_load_end");
        else
            OnEndAnimation();
    }
}
