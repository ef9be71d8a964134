/*
 * Lays out two character cards with a back and a play button, and leaves the choice itself to
 * CharSelectionController. A click on a card passes its index to the controller, whose Chosen
 * event comes back to both cards so that they can redraw themselves.
 */
namespace qz002quelt;

/// <summary>The changing room, where the child picks who plays.</summary>
internal static class ChoiceScene
{
    public static void Build(Scene scene)
    {
        var frame = new Frame(scene, "changing-room");
        var choice = scene.Add<CharSelectionController>();
        (choice.sceneController, choice.gameInfoTemplate) = (frame.Flow, Node.Template(nameof(GameInfo)).Add<GameInfo>());
        (choice.imageChar01, choice.spriteChar01, choice.spriteChar01Pressed) = Card(scene, choice, GameInfo.Ulbek, "Ulbek");
        (choice.imageChar02, choice.spriteChar02, choice.spriteChar02Pressed) = Card(scene, choice, GameInfo.Mardela, "Mardela");

        scene.Hud.Title("Quem vai jogar?", (0, 285), size: 72, width: 700);
        scene.Hud.Button(Icon.Back, Anchor.BottomLeft, frame.Flow.LoadOpen);
        scene.Hud.Button(Icon.Play, Anchor.BottomCentre, choice.PlayClicked);
    }

    /// <summary>
    /// The returned face and its plain and chosen sprites must stay in the order in which Build
    /// unpacks them into the controller.
    /// </summary>
    private static (Image, Sprite, Sprite) Card(Scene scene, CharSelectionController choice, int index, string name)
    {
        string picture = $"card-{name.ToLowerInvariant()}";
        // Index 0 puts the card at x -190 and index 1 at 190, evenly about the middle.
        var button = scene.Hud.PictureButton(picture, (index * 380 - 190, 15), () => choice.ButtonCharClicked(index)).Named(name);
        button.Feedback.Sound = "sfx/select";
        var face = button.Face!;
        var puppet = face.Node.Footballer(index, 245, new(0, -102));
        puppet.FacesLeft = index == GameInfo.Mardela;
        face.Node.Title(puppet.Animal.Name, (0, -146), 44, Colour.White, 250);
        // Both cards listen, so picking one also sets the other back to idle and 0.88 of its size.
        choice.Chosen += chosen =>
        {
            puppet.Pose = chosen == index ? Pose.Cheer : Pose.Idle;
            button.Node.ScaleTo(chosen == index ? 1 : 0.88f, 0.3f).Ease(Ease.OutBack);
        };
        return (face, Assets.Sprite(picture), Assets.Sprite($"{picture}-chosen"));
    }
}
