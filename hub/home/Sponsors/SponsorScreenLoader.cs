/// <summary>Dresses the screen of a sponsor whose pictures are built into the app.</summary>
public sealed class SponsorScreenLoader : Component
{
    public Node backGround = null!;
    public Node banner = null!;
    public Node gamesPannel = null!;
    public Node homeButton = null!;

    protected override void OnCreate()
    {
        if (!SponsorArt.TryPlace(gamesPannel))
            return;
        banner.Get<Image>().Sprite = Assets.Find<Sprite>(SponsorArt.Banner);
        backGround.Get<Image>().Sprite = Assets.Find<Sprite>(SponsorArt.Background);
        homeButton.Get<Image>().Sprite = Assets.Find<Sprite>(SponsorArt.HomeButton);
    }
}
