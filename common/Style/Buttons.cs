namespace Pluvo.Common;

/// <summary>Builds buttons that answer every touch. A button's picture is its <c>Face</c>, on an inner object.</summary>
public static class Buttons
{
    private const float TextButtonHeight = 92;
    private const float InvitingBreath = 0.04f;

    extension(Node parent)
    {
        /// <summary>A round button, named after its icon. Play is larger than the others, and breathes.</summary>
        public Button Button(Icon icon, Spot at, Action? action = null, float size = 0)
        {
            var button = parent.PictureButton(icon.Round, at, action, size);
            button.Feedback.Face.Breath = icon == Icon.Play ? InvitingBreath : 0;
            return button;
        }

        /// <summary>A round button in any colour with a picture on it, named after the picture.</summary>
        public Button RoundButton(Sprite picture, Spot at, Action? action = null, Colour? colour = null, float size = 104)
        {
            var button = parent.Box(picture.ShortName, at, size, size).AsButton(action);
            button.Face = button.Feedback.Face.Node.Skin("ui/round", colour ?? Palette.Sky);
            button.Face.Node.Picture(picture, (0, size * 0.03f), size * 0.68f).Named("picture");
            return button;
        }

        /// <summary>A picture that is itself the button, named after the picture.</summary>
        public Button PictureButton(string picture, Spot at, Action? action = null, float size = 0) =>
            parent.PictureButton(Assets.Sprite(picture), at, action, size);

        /// <summary>A picture that is itself the button, named after the picture.</summary>
        public Button PictureButton(Sprite picture, Spot at, Action? action = null, float size = 0)
        {
            var box = picture.SizeWithin(size);
            var button = parent.Box(picture.ShortName, at, box.X, box.Y).AsButton(action);
            button.Face = button.Feedback.Face.Node.Show(picture);
            return button;
        }

        /// <summary>A button with words, named by them. Give it an icon too if a child has to press it.</summary>
        public Button TextButton(
            string text, Spot at, Action? action = null, Icon? icon = null, Colour? colour = null, float width = 300)
        {
            var button = parent.Box(text, at, width, TextButtonHeight).AsButton(action);
            var face = button.Feedback.Face.Node;
            button.Face = face.Skin("ui/slab", colour ?? Palette.Leaf);
            float indent = icon is null ? 0 : 62;
            if (icon is { } sign)
                face.Picture(sign.Glyph, Anchor.Left.By(54, 4), 62).Named("icon");
            face.Title(text, (indent / 2, 6), 38, Colour.White, width - 52 - indent).Named("text").Wraps = false;
            return button;
        }

        /// <summary>Makes this rectangle a button whose look is yours to build, under <c>Feedback.Face.Node</c>.</summary>
        public Button AsButton(Action? action = null)
        {
            using var building = Node.Building();
            var button = parent.Add<Button>();
            button.DisabledTint = new Colour(0.72f, 0.7f, 0.76f);
            button.Clicked += action;
            parent.Add<PressFeedback>().Face = parent.SpringyFace();
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>Its squash and its sound.</summary>
        public PressFeedback Feedback => button.Get<PressFeedback>();

        /// <summary>The words of a text button.</summary>
        public Label Caption => button.Node["face/text"].Get<Label>();

        /// <summary>Gives a round button another icon. Its name stays.</summary>
        public void Show(Icon icon) => button.Face!.Sprite = icon.Round;
    }
}
