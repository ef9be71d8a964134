namespace qz032tarquela;

/// <summary>The title: the three drivers race past under the game's name.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        var (changer, hud) = (scene.Changer(), scene.Hud);
        scene.Backdrop("cover_background");
        var dashes = hud.Box("dashes", (0, -186), Screen.Width, 14).Skin("road_dash");
        dashes.Fit = Fit.Tiled;
        dashes.TweenValue(0, 1, 0.3f, slid => dashes.Scroll = new(slid, 0)).Ease(Ease.Linear).Repeat();
        hud.Picture("cover_logo", (0, 215)).Node.Bobbing(6);
        hud.Kart(2, (-420, -225), 0.92f);
        hud.Kart(1, (-10, -192), 0.88f);
        hud.Kart(0, (410, -225), 1.08f);

        hud.Button(Icon.Home, Anchor.TopLeft, changer.LoadHome);
        hud.MenuCorner();
        hud.Button(Icon.Play, Anchor.BottomCentre, changer.LoadSelectionFromOpen);
    }
}
