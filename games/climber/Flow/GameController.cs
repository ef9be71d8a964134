namespace qz012kelmo;

/// <summary>Each scene's way to the others, its pause, its confirmation and the way back to the hub.</summary>
public sealed class GameController : Component
{
    public StageController? sControl;
    public HeroSelection? hSelect;
    public Node dataPfb = null!;

    /// <summary>Set only where a heroine is chosen.</summary>
    public Node? heroInfo;
    public ConfirmMenu? confirmMenu;                     // None in the workshop, which never asks.

    /// <summary>These are disabled while a confirmation is asked for.</summary>
    public List<Node?> buttons = [];
    public string sceneToMark = "";

    public Data data { get; private set; } = null!;

    public bool showingMenu { get; private set; }

    public bool showingConfirm { get; private set; }

    /// <summary>Goes to the "intro" or the "tutorial", or past it if it was seen in this visit.</summary>
    public void StartGame(string scene)
    {
        Action? load = scene switch
        {
            "intro" => data.intro == 1 ? LoadHeroSelection : LoadIntro,
            "tutorial" => data.tutorial == 1 ? LoadGame : LoadTutorial,
            _ => null,
        };
        load?.Invoke();
    }

    public void LoadOpen() => Load(ClimberModule.Open);

    public void LoadIntro() => Load(ClimberModule.Intro);

    public void LoadHeroSelection() => Load(ClimberModule.HeroSelection);

    public void LoadTutorial() => Load(ClimberModule.Tutorial);

    public void LoadGame()
    {
        Load(ClimberModule.Game);
        qz012kelmoSoundController.instance.PlayBgmGame();
    }

    public void LoadGameOver()
    {
        Load(ClimberModule.GameOver);
        qz012kelmoSoundController.instance.PlayBgmGameOver();
    }

    public void Restart() => Load(Scenes.Current);

    /// <summary>Pauses or resumes; with reset, always resumes.</summary>
    public void ShowMenu(bool reset)
    {
        showingMenu = !reset && !showingMenu;
        Time.Scale = showingMenu || sControl is { gameLost: true } ? 0 : 1;
    }

    public void ShowConfirmMenu(string action)
    {
        if (confirmMenu is null)
            return;
        showingConfirm = true;
        confirmMenu.SetMenu(action);
        SwitchButtons(on: false);
    }

    public void ReactivateButtons() => SwitchButtons(on: true);

    public void SetShowingConfirm(bool showing) => showingConfirm = showing;

    public void SetHeroClass(string heroClass)
    {
        data.heroClass = heroClass;
        hSelect?.UpdateHeroInfo(heroClass);
        qz012kelmoSoundController.instance.PlayMenuClick();
    }

    /// <summary>The animation holder stays, for the next visit.</summary>
    public void QuitGame()
    {
        Time.Scale = 1;
        Audio.ListenerVolume = 1;
        HubReturn.Go(Node.Find<Data>()?.Node, qz012kelmoSoundController.Existing?.Node);
    }

    public void FavoriteGame() => Log.Info("Favorite this game");

    protected override void OnStart()
    {
        _ = qz012kelmoSoundController.instance;
        _ = qz012kelmoAnimationHolder.instance;
        SetDataObj();
        showingConfirm = false;
        if (Scenes.Current == ClimberModule.Game)
            ShowMenu(reset: true);
        data.MarkScene(sceneToMark);
        if (heroInfo is not null)
            SetHeroClass(HeroClass.None);
    }

    private static void Load(string scene)
    {
        // A second finger must not turn back a return to the hub, which has already let go of the package.
        if (Scenes.Next == HubScenes.Home)
            return;

        Time.Scale = 1;
        Scenes.Load(scene);
    }

    private void SetDataObj()
    {
        data = (Node.FindTagged(Tags.Data) ?? dataPfb.Copy()).Get<Data>();
        sControl?.SetData(data);
        hSelect?.data = data;
    }

    private void SwitchButtons(bool on)
    {
        foreach (var button in buttons)
        {
            if (button?.GetOrNull<PointerEvents>() is { } touches)
                touches.Enabled = on;
            else
                button?.Get<Button>().Interactable = on;
        }
    }
}
