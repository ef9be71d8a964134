/*
 * Carries out each move between scenes, and lets only the first request through. A move with smoke
 * goes from Change to LoadUnderSmoke, which waits, switches the music and loads; Cut loads at once
 * and leaves both alone; LoadHome leaves for the hub. OnCreate has to run first, as it finds or
 * makes the smoke, the sounds and the data that these paths use.
 */
namespace qz032tarquela;

/// <summary>Moves between the game's scenes, with smoke and a change of music, and makes what lasts for the visit.</summary>
public sealed class SceneChanger : Component
{
    public Node dataPrefab = null!;
    public Node fumePrefab = null!;
    public float changeSceneTimer;

    private Fume? fumeTarget;
    private SoundController soundController = null!;

    public static SceneChanger? instance { get => field.Live; private set; }

    /// <summary>The scene is on its way out, and takes no further orders.</summary>
    public bool IsChanging { get; private set; }

    public void LoadSelectionFromOpen() => Change(soundController.TransitionOpenSelection, RacingModule.CharacterSelect);

    public void LoadOpenFromSelection() => Change(soundController.TransitionSelectionOpen, RacingModule.Open);

    public void LoadGameFromSelection() => Change(soundController.TransitionSelectionGame, RacingModule.Game);

    public void LoadOpenFromGame()
    {
        Log.Info("AQUI");
        Change(soundController.TransitionGameOpen, RacingModule.Open);
    }

    /// <summary>
    /// The selection here is the choice of road, whereas LoadSelectionFromOpen goes to the choice
    /// of driver.
    /// </summary>
    public void LoadSelectionFromGame() => Change(soundController.TransitionGameSelection, RacingModule.RoadSelect);

    public void LoadResultsFromGame() => Change(soundController.TransitionGameResults, RacingModule.Results);

    public void LoadOpenFromResults() => Change(soundController.TransitionResultsOpen, RacingModule.Open);

    public void LoadSelectionFromResults() => Change(soundController.TransitionResultsSelection, RacingModule.RoadSelect);

    public void LoadGameFromResults() => Change(soundController.TransitionResultsGame, RacingModule.Game);

    public void LoadCharacterSelection() => Cut(RacingModule.CharacterSelect);

    public void LoadRoadSelection() => Cut(RacingModule.RoadSelect);

    public void LoadHome()
    {
        if (BeginChange())
            LeaveForHub();
    }

    internal static void LeaveForHub()
    {
        Time.Scale = 1;
        HubReturn.Go(Data.instance?.Node, SoundController.Existing?.Node, Node.Find<Fume>()?.Node);
    }

    protected override void OnCreate()
    {
        instance = this;
        // A smoke node kept from an earlier scene is used again, and a copy is made only when
        // there is none, so they do not pile up.
        fumeTarget = Node.Find<Fume>() ?? fumePrefab.Copy().Get<Fume>();
        soundController = SoundController.instance;
        if (Node.Find<Data>() is null)
            dataPrefab.Copy();
    }

    private static void Load(string scene)
    {
        // The time scale is global, so a paused or slowed scene would otherwise pass it on to the
        // next.
        Time.Scale = 1;
        Scenes.Load(scene);
    }

    /// <summary>
    /// True for the first call only. IsChanging is not set back here, so a second press during the
    /// smoke does nothing.
    /// </summary>
    private bool BeginChange()
    {
        bool isFirst = !IsChanging;
        IsChanging = true;
        return isFirst;
    }

    private void Cut(string scene)
    {
        if (BeginChange())
            Load(scene);
    }

    private void Change(Action changeMusic, string scene)
    {
        if (!BeginChange())
            return;
        fumeTarget.Live?.Transition();
        Run(LoadUnderSmoke(changeMusic, scene));
    }

    private IEnumerator<Wait> LoadUnderSmoke(Action changeMusic, string scene)
    {
        yield return Wait.Seconds(changeSceneTimer);
        // The music changes after the wait, just before the load, so the old tune lasts while the
        // smoke rises.
        changeMusic();
        Load(scene);
    }
}
