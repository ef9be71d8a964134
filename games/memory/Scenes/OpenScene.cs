/*
 * Builds the title scene and creates the sound flag and music that later scenes look up by name.
 * The play button leads to the instructions, and that move keeps both nodes alive across scenes.
 */
namespace qz001memor;

/// <summary>The title: friends on the picnic cloth around a hand of cards.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        scene.Add<Sound_controller>(Sound_controller.ObjectName);
        scene.Child(Sound_controller.MusicName).Music("music");

        var frame = new Frame(scene, "park");
        frame.Clouds();
        frame.MainButton(Icon.Play, frame.Flow.Load_instructions);
        scene.Hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        scene.Hud.Title("Jogo da Memória", (0, 190), size: 92, width: 900).Node.Bobbing(4, 3);

        string[] hand = ["back", "toucan", "toucan", "back"];
        for (int i = 0; i < hand.Length; i++)
        {
            float fromMiddle = i - 1.5f;
            // Fans the cards along an arc: the outer two lie at x -2.43 and 2.43, y -0.065, tilted
            // 12 and -12 degrees, the inner two at y 0.215, tilted 4 and -4.
            var card = scene.Sprite($"cards/{hand[i]}", 1.62f * fromMiddle, 0.25f - 0.14f * fromMiddle * fromMiddle).Node;
            (card.Angle, card.Scale) = (-8 * fromMiddle, 0.86f);
            card.Bobbing(0.06f, 3);
        }

        scene.Puppet(Animal.Capybara, 2.6f, new(-3.9f, -2.9f), order: 3).Pose = Pose.Wave;
        scene.Puppet(Animal.Tamarin, 2.5f, new(3.9f, -2.9f), order: 3).FacesLeft = true;
        scene.Sprite("basket", 2, -2.6f).Node.Scale = 0.8f;
    }
}
