/// <summary>A button that loads a scene without ceremony. A sponsor's button first records whose it is.</summary>
public sealed class Scene_Loader : Component
{
    public string scene = "";

    public void OnClick()
    {
        if (Control.LastPressed is { Node.Tag: "sponsorButton" } pressed)
        {
            string thumbnail = pressed.Get<Image>().Sprite!.ShortName;
            Services.Keys.Save(HubKeys.SelectedSponsor, Services.Keys.LoadMap(HubKeys.ThumbOfSponsors)[thumbnail]);
        }

        Scenes.LoadLater(scene);
    }
}
