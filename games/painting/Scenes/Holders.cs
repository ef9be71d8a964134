namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>
/// Builds the unseen objects from which the rules take pictures, clips and animations, each with its filler. A start without
/// the hub has no holder for the fillers to ask, so there they are filled as they are built.
/// </summary>
internal static class Holders
{
    public const string FontName = "qz034-font";

    extension(Node parent)
    {
        public SpriteView PictureHolder(string name) =>
            Filled(parent.Child(name), name, AssetType.RENDERER).Add<SpriteView>(view =>
                (view.Enabled, view.Sprite) = (false, WithoutHub<Sprite>(name)));

        /// <summary>For a picture of the house style, which needs no filler.</summary>
        public SpriteView PictureHolder(Sprite picture) =>
            parent.Child("holder").Add<SpriteView>(view => (view.Enabled, view.Sprite) = (false, picture));

        public SoundSource ClipHolder(string name) =>
            Filled(parent.Child(name), name, AssetType.SOUND).Add<SoundSource>(source => source.Sound = WithoutHub<Sound>(name));

        public StatePlayer AnimationHolder(string name) =>
            Filled(parent.Child(name), name, AssetType.ANIMATIONS).Add<StatePlayer>(player =>
                (player.Enabled, player.Machine) = (false, WithoutHub<StateMachine>(name)));
    }

    public static Label WithGameFont(this Label label)
    {
        Filled(label.Node, FontName, AssetType.FONT);
        return label;
    }

    private static Node Filled(Node node, string name, AssetType type) =>
        node.Add<AssetTypeBundle>(filler => (filler.fileName, filler.type) = (name, type)).Node;

    private static T? WithoutHub<T>(string name) where T : Asset =>
        AssetBundleManager.instance is null ? Assets.Find<T>(name) : null;
}
