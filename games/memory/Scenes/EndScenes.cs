/*
 * Builds the win and time-out scenes on one shared layout. BuildWin and BuildTimeOut each call
 * Build first, for the Frame, buttons, titles and jingle, then add a badge and let Friends place
 * the puppets. Replay goes straight to a new board, while the back button reloads the opening
 * scene, which ends the current sound flag and music.
 */
namespace qz001memor;

/// <summary>The two ends of a game, each offering another.</summary>
internal static class EndScenes
{
    public static void BuildWin(Scene scene)
    {
        Build(scene, "park", "Parabéns!", "Você achou todos os pares!", "sfx/win");
        scene.Sprite("basket", 0, -1.75f);
        scene.Hud.Picture("ui/badge/big-star", (0, 45), size: 130).Node.Pulsing();
        Friends(scene, Pose.Cheer, Animal.Capybara, Animal.Toucan, Animal.Jaguar, Animal.Tamarin);
        Effects.Confetti(4);
    }

    public static void BuildTimeOut(Scene scene)
    {
        Build(scene, "park-at-dusk", "O tempo acabou!", "Vamos tentar de novo?", "sfx/lose");
        scene.Hud.Picture("ui/badge/clock", (0, -30), size: 170).Node.Swaying(8);
        Friends(scene, Pose.Sad, Animal.Capybara, Animal.Tamarin);
    }

    private static void Build(Scene scene, string backdrop, string title, string line, string jingle)
    {
        var frame = new Frame(scene, backdrop);
        frame.MainButton(Icon.Replay, frame.Flow.Load_game);
        scene.Hud.Button(Icon.Back, Anchor.BottomLeft, frame.Flow.Load_open);
        scene.Hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        scene.Hud.Title(title, (0, 255), size: 84, width: 720).Node.ScaleTo(1, 0.6f).From(0).Ease(Ease.OutBack);
        scene.Hud.Title(line, (0, 160), size: 46, Colour.White);
        // InstantSound looks for the SoundSource on its own node, so it has to be added to the
        // node that received the cue.
        scene.Child("jingle").Cue(jingle).Node.Add<InstantSound>();
    }

    /// <summary>In pairs to either side, from the middle outwards, all facing in.</summary>
    private static void Friends(Scene scene, Pose pose, params Animal[] animals)
    {
        for (int i = 0; i < animals.Length; i++)
        {
            var (ring, side) = Math.DivRem(i, 2);
            // Animals 0 and 1 stand at x -2.4 and 2.4; animals 2 and 3 at -4.4 and 4.4, 0.6 lower
            // and one order higher.
            var feet = new Vector2((2.4f + 2 * ring) * (side * 2 - 1), -2.2f - 0.6f * ring);
            var friend = scene.Puppet(animals[i], 2.4f, feet, order: ring + 1);
            (friend.Pose, friend.FacesLeft) = (pose, side == 1);
        }
    }
}
