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
        hud.Picture("cover_logo", (0, 215)).Node.Bobbing(6);
        Node[] karts = [hud.Kart(2, (-420, -225), 0.92f), hud.Kart(1, (-10, -192), 0.88f), hud.Kart(0, (410, -225), 1.08f)];
        dashes.Run(Race(dashes, Array.ConvertAll(karts, kart => kart.FindBelow<ParticleEmitter>()!)));

        hud.Button(Icon.Home, Anchor.TopLeft, changer.LoadHome);
        hud.MenuCorner();
        hud.Button(Icon.Play, Anchor.BottomCentre, changer.LoadSelectionFromOpen);
    }

    /// <summary>
    /// The road runs under the karts. Left alone, it slows to a stop as the karts settle, and their engines go quiet until
    /// the child stirs.
    /// </summary>
    private static IEnumerator<Wait> Race(Image road, ParticleEmitter[] exhausts)
    {
        const float Lap = 0.3f, SlowestShare = 0.25f;
        while (true)
        {
            if (ScreenSettling.IsSettled)
            {
                Array.ForEach(exhausts, exhaust => exhaust.Stop());
                yield return Wait.For(ScreenSettling.UntilLively());
                Array.ForEach(exhausts, exhaust => exhaust.Play());
            }
            float seconds = Lap / Math.Max(ScreenSettling.Liveliness, SlowestShare);
            yield return Wait.For(road.TweenValue(0, 1, seconds, slid => road.Scroll = new(slid, 0)).Ease(Ease.Linear));
        }
    }
}
