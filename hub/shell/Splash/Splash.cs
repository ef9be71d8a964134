namespace pluvogames;

/// <summary>The last second before the hub opens. Its object stays off until a route is ready to leave.</summary>
public sealed class Splash : LoadingPhrases
{
    private const float Seconds = 1;

    public string start_scene = HubScenes.Home;

    private int control;
    private bool isLeaving;

    public override IReadOnlyList<string> randomPhrases { get; } =
    [
        LostToys, Paints, PingPong, TowerRescue, Thaw, Villain, Heroes, Rescue, School, Avatar, Theme,
        "Brincando de esconde-esconde com a Mimi e a Lara",
        "Estourando pipoca com o Bolota",
    ];

    public void StartPluvo()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        Run(Leave());
    }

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

    private IEnumerator<Wait> Leave()
    {
        ShowPhrase(control);
        Run(NamesLoader());
        control = (control + 1) % maxPhrases;
        yield return Wait.Seconds(Seconds);
        ShowPhrase(control);
        // Made now, it still starts in this frame, and so is filled before the next scene's colours read it.
        _ = PermanentAppData.instance;
        Scenes.Load(start_scene);
    }
}
