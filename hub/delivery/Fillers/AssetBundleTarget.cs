/// <summary>Fills one object of a multi-loader's list. One whose sprite has nowhere to go never finishes.</summary>
public sealed class AssetBundleTarget : Component
{
    public const string TemplateName = "AssetBundleTarget";

    public TargetBundle targetBundle = new();
    public bool finishedLoad;

    public bool GetFinishedLoad() => finishedLoad;

    public void SetTargetBundle(TargetBundle entry) => targetBundle = entry;

    public void ForceLoadType()
    {
        // Without a live target no load starts, and finishedLoad stays false.
        if (targetBundle.target.Live is null)
            return;
        // This only picks a routine; the package is asked once Run steps it. Kinds without an arm,
        // such as CHAR or BUTTONUI, give null.
        var routine = targetBundle.type switch
        {
            AssetType.RENDERER or AssetType.IMAGE => LoadRequestSprite(),
            AssetType.SOUND => LoadRequestSound(),
            AssetType.ANIMATIONS => LoadRequestAnimator(),
            AssetType.FONT => LoadRequestFont(),
            _ => null,
        };
        if (routine is not null)
        {
            Run(routine);
            return;
        }

        Log.Info("CANT LOAD THIS TYPE OFF ASSET");
        // A kind that cannot be loaded here counts as finished, so it does not hold up the rest of
        // the multi-loader's list.
        finishedLoad = true;
    }

    private IEnumerator<Wait> LoadRequestSprite() => GamePackage.Load<Sprite>(targetBundle.fileName, LoadSprite);

    private IEnumerator<Wait> LoadRequestSound() => GamePackage.Load<Sound>(targetBundle.fileName, LoadSound);

    private IEnumerator<Wait> LoadRequestAnimator() => GamePackage.Load<StateMachine>(targetBundle.fileName, LoadAnimation);

    private IEnumerator<Wait> LoadRequestFont() => GamePackage.Load<Font>(targetBundle.fileName, LoadFont);

    private void LoadSprite(Sprite? sprite)
    {
        // The target is looked up again because frames pass between the request and its delivery.
        // The type then decides the receiver: IMAGE goes to the Image, RENDERER to the SpriteView.
        if (targetBundle.target.Live is not null)
            Finish(target => GamePackage.PutSprite(target, targetBundle.type, sprite));
    }

    private void LoadSound(Sound? clip) => Finish(target => target.Get<SoundSource>().Sound = clip);

    private void LoadAnimation(StateMachine? machine) => Finish(target => GamePackage.PutMachine(target, machine));

    private void LoadFont(Font? font) => Finish(target => GamePackage.PutFont(target.Get<Label>(), font));

    private void Finish(Action<Node> apply)
    {
        // If the target went away during a sound, animation or font load, nothing is applied but
        // the load still counts as finished. The flag comes after apply, so whoever sees it true
        // finds the asset in place.
        if (targetBundle.target.Live is { } target)
            apply(target);
        finishedLoad = true;
    }
}
