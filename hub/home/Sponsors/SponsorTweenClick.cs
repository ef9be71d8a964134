/// <summary>A sponsor's tile: remembers which sponsor its picture stands for, and leaves for that sponsor's screen.</summary>
public sealed class SponsorTweenClick : ClickAnimator
{
    public string scene = HubScenes.Sponsor;

    public void OnClick()
    {
        if (Control.LastPressed?.Node.Tag == TileTags.Sponsor)
        {
            string picture = Get<Image>().Sprite?.Name ?? "";
            Log.Info($"imageName: {picture}");
            if (!StoredCatalogue.Map(HubKeys.ThumbOfSponsors).TryGetValue(picture, out string? sponsorId))
                return;
            Services.Keys.Save(HubKeys.SelectedSponsor, sponsorId);
        }

        PulseThen(() => Scenes.LoadLater(scene));
        GlobalEventSystem.OpenSimpleLoadWindow();
    }
}
