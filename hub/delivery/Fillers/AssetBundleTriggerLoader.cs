/// <summary>
/// Loads a sprite, state machine or font from the running game's package into its object, each time it is asked.
/// </summary>
public sealed class AssetBundleTriggerLoader : Component
{
    public string fileName = "";
    public AssetType type;

    private Routine? latest;

    /// <summary>The latest load has not ended yet. One that finds nothing ends too.</summary>
    public bool IsLoading => latest is { IsDone: false };

    /// <summary>The name is read now, so the next one may be set at once.</summary>
    public void TriggerAssetLoad()
    {
        if (type is AssetType.RENDERER or AssetType.IMAGE)
            latest = Run(LoadSprite());
        else if (type is AssetType.ANIMATIONS)
            latest = Run(LoadAnimation());
        else if (type is AssetType.FONT)
            latest = Run(LoadFont());
    }

    private IEnumerator<Wait> LoadSprite() =>
        GamePackage.Load<Sprite>(fileName, sprite => GamePackage.PutSprite(Node, type, sprite));

    private IEnumerator<Wait> LoadAnimation() =>
        GamePackage.Load<StateMachine>(fileName, machine => GamePackage.PutMachine(Node, machine));

    private IEnumerator<Wait> LoadFont() => GamePackage.Load<Font>(fileName, font => GamePackage.PutFont(Get<Label>(), font));
}
