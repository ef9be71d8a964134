namespace Pluvo.Engine;

/// <summary>Turns plain elements into controls, with their parts anchored and linked.</summary>
public static class ControlBuilding
{
    extension(Node element)
    {
        /// <summary>Makes the element a slider's track. The handle and fill are its children; either may be missing.</summary>
        public Slider AsSlider(Image? handle, Image? fill = null, FillDirection direction = FillDirection.Rightwards) =>
            element.Add<Slider>(slider => (slider.Handle, slider.Fill, slider.Direction) = (handle?.Rect, fill, direction));

        /// <summary>Makes the element a scrollbar's track. The handle, a child of it, is stretched to fit.</summary>
        public Scrollbar AsScrollbar(Image handle, FillDirection direction = FillDirection.Downwards) =>
            element.Add<Scrollbar>(bar => (bar.Handle, bar.Direction) = (handle.Rect.Stretch(), direction));

        /// <summary>Makes the element a scroll view, with an empty content of its own size.</summary>
        public ScrollView AsScrollView(bool sideways = false)
        {
            var content = element.Element("content", 0, 0, element.Rect.Width, element.Rect.Height).Rect;
            return element.Add<ScrollView>(view => (view.Content, view.Sideways) = (content, sideways));
        }

        /// <summary>Makes the element a text field, with a centred label, a paler placeholder and a caret.</summary>
        public TextField AsTextField(float fontSize, Colour ink, string placeholder = "", float margin = 16)
        {
            Label Line(string name, string text, Colour colour)
            {
                var label = element.Label(text, fontSize, 0, 0, element.Rect.Width - 2 * margin, element.Rect.Height);
                (label.Node.Name, label.Colour, label.Wraps) = (name, colour, false);
                return label;
            }

            element.GetOrAdd<Image>();
            var hint = Line("placeholder", placeholder, ink.WithAlpha(0.4f));
            var line = Line("text", "", ink);
            var caret = line.Node.Element("caret", 0, 0, fontSize / 14, fontSize).Add<Image>();
            (caret.IsSolid, caret.Colour, caret.Node.Active) = (true, ink, false);
            return element.Add<TextField>(made => (made.Label, made.Placeholder, made.Caret) = (line, hint.Node, caret.Node));
        }
    }
}
