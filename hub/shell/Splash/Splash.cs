namespace pluvogames;

/// <summary>The last second before the hub opens. Its object stays off until a route is ready to leave.</summary>
public sealed class Splash : LoadingPhrases
{
    private const float Seconds = 1;
    private const float StorePatience = 1;

    public string start_scene = HubScenes.Home;

    /// <summary>The last link of the catalogues' chain, whose keys the next scene reads.</summary>
    public SponsorsXmlDownloader? catalogues;

    private int control;
    private bool isLeaving;

    public override IReadOnlyList<string> randomPhrases { get; } =
    [
        LostToys, Paints, PingPong, TowerRescue, Thaw, Villain, Heroes, Rescue, School, Avatar, Theme,
        "Brincando de esconde-esconde com a Mimi e a Lara",
        "Estourando pipoca com o Bolota",
    ];

    /// <summary>Leaves once the phrase has shown for a second.</summary>
    public void StartPluvo() => LeaveAfter(Seconds);

    /// <summary>When the welcome last came on the screen: at the start, or on trying the packages again.</summary>
    public static float WelcomeSince { get; set; }

    /// <summary>
    /// Leaves for a returning child, whose welcome has been on the screen since the first scene began: that time counts
    /// toward the second.
    /// </summary>
    public void ContinuePluvo() => LeaveAfter(Math.Max(0, Seconds - (Time.UnscaledNow - WelcomeSince)));

    protected override void OnCreate()
    {
        SceneTransition.RecordLastScene();
        Randomizer();
        ShowPhrase(0);
        control = 1;
    }

    protected override void OnStart() => StartPluvo();

    private static IEnumerator<Wait> NamesLoader()
    {
        yield return Wait.Frame;
        HubDefaults.WriteMissing();
    }

    private void LeaveAfter(float seconds)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        Run(Leave(seconds));
    }

    private IEnumerator<Wait> Leave(float seconds)
    {
        var latest = Time.UnscaledNow + Seconds;
        ShowPhrase(control);
        Run(NamesLoader());
        control = (control + 1) % maxPhrases;
        yield return Wait.Seconds(seconds);
        // A shorter wait still lets the catalogues come in first, but never holds the child longer than a whole second.
        yield return Wait.Until(() => catalogues is null || catalogues.HasEnded || Time.UnscaledNow >= latest);
        // The next scene reads what the store's work of this start writes. It is done in well under the second; a disk that
        // does not answer holds the child a second more at most, and the work's answer then comes in the next scene.
        yield return Wait.Until(() => StoreWork.IsIdle || Time.UnscaledNow >= latest + StorePatience);
        if (!StoreWork.IsIdle)
            Log.Warning("The local store is still busy; the hub opens without waiting for it.");
        ShowPhrase(control);
        // Made now, it still starts in this frame, and so is filled before the next scene's colours read it.
        _ = PermanentAppData.instance;
        Scenes.Load(start_scene);
    }
}
