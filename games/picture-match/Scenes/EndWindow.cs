/*
 * Builds the end window together with the scene and leaves its heading empty until a run is over.
 * GameController.GameOverRoutine first calls GameOverWindow.InTransition, which fills the two
 * counters and opens the window, and then raises RunEnded, whose handler here picks the heading,
 * pose and sound.
 */
namespace qz025tramelio;

/// <summary>The window that ends a run. Its heading and its host tell a win from a loss.</summary>
internal static class EndWindow
{
    public static void Build(Scene scene, GameController game, SceneController flow, Node home, ButtonFavShifter heart)
    {
        var canvas = scene.Canvas("End canvas");
        var window = GameWindows.Frame(canvas, "end", 720, 460, Palette.Orange);
        window.Rays((-160, 0), 330, Palette.Sun);
        var host = window.Puppet(Animal.Tamarin, 230, new(-160, -130));
        var heading = window.Heading("");

        var end = game.gameOverWindow = window.Add<GameOverWindow>();
        // InTransition raises the sorting order of this canvas, which is why the window has one to
        // itself.
        end.backgroundCanvas = canvas.Get<Canvas>();
        (end.buttonHome, end.buttonFavorite, end.buttonFavoriteOff) = (home, heart.button_on, heart.button_off);
        window.Text("Peças certas", (160, 140), 30, width: 260, lines: 1);
        end.textItens = window.Counter(Icon.Star, (140, 80), width: 260).Text;
        window.Text("Tempo", (160, 0), 30, width: 260, lines: 1);
        end.textTime = window.Counter(Icon.Clock, (140, -60), width: 260).Text;

        window.Button(Icon.Home, Anchor.BottomCentre.By(-170, 20), flow.LoadHome);
        window.Button(Icon.Replay, Anchor.BottomCentre.By(0, 20), flow.LoadGame, 150);
        var dialog = window.Child("dialog").AddFavouriteDialog();
        var button = window.Button(Icon.HeartOff, Anchor.BottomCentre.By(170, 20), dialog.OnClick).Named("mirror");
        var mirror = button.Face!.Node.Add<RelativeFavoriteButton>();
        (mirror.favShifter, mirror.spriteFavOn, mirror.spriteFavOff) = (heart, Icon.Heart.Round, Icon.HeartOff.Round);

        game.RunEnded += () =>
        {
            // Lives are refilled only when a picture is covered, so this is still the last level's
            // count: 0 after the fifth mistake, 1 to 5 once the final level is completed.
            bool won = game.life > 0;
            (heading.Text, host.Pose) = won ? ("Parabéns!", Pose.Cheer) : ("Vamos tentar de novo?", Pose.Wave);
            Audio.Play(won ? "sfx/win" : "sfx/lose");
            if (won)
                Effects.Confetti();
        };
    }
}
