/// <summary>The large picture of the saved avatar.</summary>
public sealed class AvatarImageChangerPerfil : Component
{
    public const string Tag = "Avatar";

    public Button avt = null!;
    public string avatarId = "";

    public void ChangeImg()
    {
        // The loader makes it opaque again when the picture arrives.
        avt.Get<Image>().Colour = Colour.White.WithAlpha(0);
        avatarId = SavedAvatar.Id;
        avt.Get<AssetLoaderFromAssetBundle>().LoadAssetFromAssetBundle<Sprite>(avatarId + "b", AssetBundleTag.avatars);
    }

    public string GetAvatarId() => avatarId;

    protected override void OnStart() => ChangeImg();
}
