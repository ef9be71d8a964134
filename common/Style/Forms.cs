/*
 * Builds each control as a named box under the parent node, dresses it with skins and pictures,
 * and returns its component for the caller to read or adjust. Switch and Slider attach the
 * caller's callback last, after the control has its parts.
 */
namespace Pluvo.Common;

/// <summary>Builds the controls of forms and settings.</summary>
public static class Forms
{
    extension(Node parent)
    {
        /// <summary>A line to type in.</summary>
        public TextField Field(string name, Spot at, string placeholder = "", float width = 480, int limit = 0)
        {
            using var building = Node.Building();
            var box = parent.Box(name, at, width, 84).Skin("ui/field").Node;
            var field = box.AsTextField(40, Palette.Ink, placeholder, margin: 28);
            field.Limit = limit;
            return field;
        }

        /// <summary>A switch that shows a tick when on and a cross when off.</summary>
        public Toggle Switch(string name, Spot at, Action<bool>? changed = null, bool isOn = false)
        {
            using var building = Node.Building();
            var toggle = parent.Box(name, at, 132, 80).Add<Toggle>();
            var face = toggle.Node.SpringyFace();
            toggle.Face = face.Node.Skin("ui/switch-off");
            toggle.Mark = face.Node.Cover("on").Skin("ui/switch-on").Node;
            // IsOn is set before the callback is attached, so the starting value does not reach
            // the caller as a change.
            toggle.Mark.Active = toggle.IsOn = isOn;
            toggle.Changed += changed;
            toggle.Node.Add<PressFeedback>(feedback => (feedback.Face, feedback.Sound) = (face, "sfx/toggle"));
            return toggle;
        }

        /// <summary>A slider from 0 to 1 until its range is changed.</summary>
        public Slider Slider(string name, Spot at, Action<float>? changed = null, float width = 420, Colour? colour = null)
        {
            const float knobSize = 74;
            using var building = Node.Building();
            var area = parent.Box(name, at, width, 84).Add<Image>().Node;
            // Bar returns its inner level image, which is the part the slider has to fill.
            var fill = area.Bar((0, 0), width - 24, colour ?? Palette.Sky);
            // The travel box is one knob narrower than the slider. At width 420 it is 346, so a
            // knob centred on its end reaches 173 + 37 = 210, exactly the slider's edge.
            var knob = area.Box("travel", (0, 0), width - knobSize, knobSize).Picture("ui/knob", (0, 0), knobSize);
            var slider = area.AsSlider(knob, fill);
            slider.Changed += changed;
            area.Add<PressFeedback>().Face = knob.Node.Add<Springy>();
            return slider;
        }
    }
}
