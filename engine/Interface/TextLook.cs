namespace Pluvo.Engine;

/// <summary>Everything that decides how a label's text comes out; while it stays the same, so does the picture.</summary>
internal readonly record struct TextLook(
    string Text, Font Font, float Size, Area Box, Anchor Alignment, bool Wraps, bool Shrinks, float LineSpacing,
    bool ReadsSizeTags, Colour Colour, float Outline, Colour OutlineColour, Vector2 Shadow, Colour ShadowColour, float Sharpness);
