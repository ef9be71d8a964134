namespace Pluvo.Hub;

/// <summary>How the fillers reach the running game's package, and where each kind of asset goes on an object.</summary>
public static class GamePackage
{
    public static AssetBundleManager Manager =>
        AssetBundleManager.instance ?? throw new InvalidOperationException("There is no game package manager.");

    public static Package Current =>
        Manager.AssetBundleInstance ?? throw new InvalidOperationException("There is no game package.");

    /// <summary>Packages hold data only, so a game's state machines and fonts are those that its module registered.</summary>
    public static Request<T?> Ask<T>(string name) where T : Asset
    {
        var packed = Current.Load<T>(name);
        bool isMadeByCode = typeof(T) == typeof(StateMachine) || typeof(T) == typeof(Font);
        return Request.Answer(isMadeByCode ? Assets.Find<T>(name) : packed);
    }

    /// <summary>Asks at once and delivers in a later frame; a missing asset is delivered as null.</summary>
    public static IEnumerator<Wait> Load<T>(string name, Action<T?> deliver) where T : Asset
    {
        var request = Ask<T>(name);
        yield return Wait.For(request);
        deliver(request.Result);
    }

    public static void PutSprite(Node target, AssetType type, Sprite? sprite)
    {
        if (type == AssetType.IMAGE)
            target.Get<Image>().OverrideSprite = sprite;
        else
            target.Get<SpriteView>().Sprite = sprite;
    }

    public static void PutMachine(Node target, StateMachine? machine) => target.Get<StatePlayer>().Machine = machine;

    public static void PutFont(Label label, Font? font) => label.Font = font ?? Font.Rounded;
}
