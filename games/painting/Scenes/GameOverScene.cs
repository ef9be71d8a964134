namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The end of a game: the score on an easel, in the square at sunset.</summary>
internal static class GameOverScene
{
    public static void Build(Scene scene)
    {
        var flow = scene.Flow();
        var (hud, data) = (scene.Hud, qz034Data.instance);
        scene.Backdrop("village/sunset");
        hud.Painter(290, new(-450, -230), Pose.Idle);
        hud.Picture("props/cans", (330, -275), 170);
        hud.Puppet(Animal.Toucan, 250, new(485, -250)).FacesLeft = true;

        var easel = hud.Picture("props/easel", (0, -5)).Node;
        easel.Add<Springy>().PopsFrom = 0.6f;
        bool isBest = data.PlayerScore > 0 && data.PlayerScore >= data.PlayerHighScore;
        easel.Title(isBest ? "Sua melhor pintura!" : "Vamos pintar de novo?", (0, 168), 46, Colour.White, 470);
        easel.Picture("ui/badge/big-star", (-155, 62), 125).Node.Pulsing();
        easel.Title("0", (65, 58), 96, width: 300).WithGameFont().Node.Add<Results>();
        easel.Counter(Icon.Trophy, (0, -52), $"{data.PlayerHighScore}", 250);
        if (isBest)
            Effects.Confetti(2.5f);

        hud.Key(Icon.Replay, (0, -262), flow.LoadGameFromGameOver, size: 150);
        hud.Key(Icon.Back, Anchor.BottomLeft, flow.LoadMainMenuFromGameOver);
        scene.MenuCorners(flow);
    }
}
