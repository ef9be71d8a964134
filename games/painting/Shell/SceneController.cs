namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The moves between the game's scenes, each behind the fade and with its change of music, and the way home.</summary>
public sealed class SceneController : Component
{
    /// <summary>Seconds from the start of the fade to the load.</summary>
    public float changeSceneTimer;
    public Node fadePref = null!;

    private Fade? fadeTarget;
    private qz034SoundController soundController = null!;

    /// <summary>The one that was created last.</summary>
    public static SceneController instance { get; private set; } = null!;

    public string GetCurrentScene => Scenes.Current;

    public void LoadCutsceneFromMainMenu() => Go(PaintingModule.Cutscene);

    public void LoadMainMenuFromCutscene() => Go(PaintingModule.Open);

    public void LoadGameFromCutscene() => Go(PaintingModule.InGame, soundController.CutsceneToGameTransition);

    public void LoadGameOverFromGame() => Go(PaintingModule.GameOver, soundController.GameToGameOverTransition);

    public void LoadMainMenuFromGame() => Go(PaintingModule.Open, soundController.GameToMainMenuTransition);

    public void LoadGameFromGameOver() => Go(PaintingModule.InGame, soundController.GameOverToGameTransition);

    public void LoadMainMenuFromGameOver() => Go(PaintingModule.Open, soundController.GameOverToMainMenuTransition);

    public void LoadGameFromRestart() => Go(PaintingModule.InGame, soundController.RestartTransition);

    public void PhaseTransition() => fadeTarget.Live?.SceneTransition();

    public void LoadHome()
    {
        // A move that fell due in this same frame would load its scene in place of home.
        StopRoutines();
        HubReturn.Go(qz034SoundController.Existing?.Node, qz034Data.Existing?.Node, fadeTarget.Live?.Node,
            BundleManager.instance?.Node);
    }

    protected override void OnCreate()
    {
        instance = this;
        if (GetCurrentScene != PaintingModule.Loader)
        {
            fadeTarget = Node.Find<Fade>() ?? fadePref.Copy().Get<Fade>();
            soundController = qz034SoundController.instance(nameof(SceneController));
        }

        // Made now, so that it has read its file by the time that anybody asks.
        _ = qz034Data.instance;
    }

    private void Go(string scene, Action? changeMusic = null)
    {
        PhaseTransition();
        Run(LoadAfterWait(scene, changeMusic));
    }

    private IEnumerator<Wait> LoadAfterWait(string scene, Action? changeMusic)
    {
        yield return Wait.Seconds(changeSceneTimer);
        changeMusic?.Invoke();
        Scenes.Load(scene);
    }
}
