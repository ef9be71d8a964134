namespace Pluvo.Kit;

/// <summary>Builds windows that are turned on and off as panels, over one dimmer that their game turns on with them.</summary>
public static class PanelWindows
{
    extension(Node parent)
    {
        /// <summary>The dimmer, off at first. Build it before the windows.</summary>
        public WindowPanel SharedDimmer(float opacity = 0.6f) =>
            parent.Dimmer(opacity: opacity).Node.Add<WindowPanel>(panel => panel.OffScale = 1);

        /// <summary>A house window that stays active, shown and hidden by the <see cref="WindowPanel"/> on its object.</summary>
        public Popup PanelWindow(string title, float width, float height, Colour colour, string name)
        {
            var popup = parent.Window(title, width, height, colour, name);
            (popup.Node.Active, popup.Dimmer.Node.Active) = (true, false);
            popup.Node.Add<WindowPanel>().Changed += on => Audio.Play(on ? "sfx/open" : "sfx/close");
            return popup;
        }
    }
}
