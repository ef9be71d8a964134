namespace qz002quelt;

/// <summary>The choice between Ulbek and Mardela, which it records for the play scene.</summary>
public sealed class CharSelectionController : Component
{
    public ScenesController sceneController = null!;
    public GameInfo gameInfoTemplate = null!;
    public Image imageChar01 = null!;
    public Sprite spriteChar01 = null!;
    public Sprite spriteChar01Pressed = null!;
    public Image imageChar02 = null!;
    public Sprite spriteChar02 = null!;
    public Sprite spriteChar02Pressed = null!;

    private int playerIndex;

    public event Action<int>? Chosen;

    public void ButtonCharClicked(int index)
    {
        if (index is not (GameInfo.Ulbek or GameInfo.Mardela))
            return;
        imageChar01.Sprite = index == GameInfo.Ulbek ? spriteChar01Pressed : spriteChar01;
        imageChar02.Sprite = index == GameInfo.Mardela ? spriteChar02Pressed : spriteChar02;
        playerIndex = index;
        Chosen.Notify(index);
    }

    public void PlayClicked()
    {
        // An earlier choice of this visit is overwritten, so that there is never more than one record.
        var record = Node.Find<GameInfo>() ?? gameInfoTemplate.Node.Copy().Get<GameInfo>();
        record.playerIndex = playerIndex;
        record.Node.KeepAcrossScenes();
        sceneController.LoadGame();
    }

    protected override void OnStart() => ButtonCharClicked(GameInfo.Ulbek);
}
