namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>
/// Fills its object from the game's package when it is created. Without the hub's package holder it does nothing.
/// </summary>
public sealed class AssetTypeBundle : Component
{
    public string fileName = "";
    public AssetType type;

    /// <summary>A clip plays as soon as it is set.</summary>
    public bool instant_sound;

    protected override void OnCreate()
    {
        var routine = AssetBundleManager.instance?.AssetBundleInstance is null ? null : type switch
        {
            AssetType.RENDERER or AssetType.IMAGE => LoadSprite(),
            AssetType.SOUND => LoadSound(),
            AssetType.ANIMATIONS => LoadAnimation(),
            AssetType.FONT => LoadFont(),
            _ => null,
        };
        if (routine is not null)
            Run(routine);
    }

    private IEnumerator<Wait> LoadSprite() => Load<Sprite>(sprite =>
        GamePackage.PutSprite(Node, type == AssetType.IMAGE ? global::AssetType.IMAGE : global::AssetType.RENDERER, sprite));

    private IEnumerator<Wait> LoadSound() => Load<Sound>(clip =>
    {
        Get<SoundSource>().Sound = clip;
        if (instant_sound)
            Get<SoundSource>().Play();
    });

    private IEnumerator<Wait> LoadAnimation() => Load<StateMachine>(machine => GamePackage.PutMachine(Node, machine));

    private IEnumerator<Wait> LoadFont() => Load<Font>(font => GamePackage.PutFont(Get<Label>(), font));

    /// <summary>
    /// Set as the answer comes, not when the routine resumes: holders are read on the first frame, between the two.
    /// </summary>
    private IEnumerator<Wait> Load<T>(Action<T?> put) where T : Asset
    {
        yield return Wait.For(GamePackage.Ask<T>(fileName).Then(answer =>
        {
            if (IsAlive)
                put(answer.Result);
        }));
    }
}
