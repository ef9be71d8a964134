namespace Pluvo.Hub;

/// <summary>Why a <see cref="SketchPad"/> is running its controls.</summary>
public enum SketchPass
{
    Layout,
    MouseDown,
    MouseDrag,
    MouseUp,
    Repaint,
}
