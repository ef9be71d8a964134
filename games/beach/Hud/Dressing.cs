/*
 * Extends buttons, images and labels with the steps that the displays share. Show and ShowClock
 * format into a stack buffer and pass it to Write, while ShowGrouped builds a new string at each
 * call.
 */
using System.Globalization;

namespace qz018tovikepraia;

/// <summary>Puts pictures and numbers on interface elements.</summary>
internal static class Dressing
{
    /// <summary>
    /// Turns 12345 into "12.345". The decimal separator is a point as well, which cannot clash
    /// because "N0" prints no decimals.
    /// </summary>
    private static readonly NumberFormatInfo Brazilian = new() { NumberGroupSeparator = "." };

    /// <summary>
    /// Without a pressed picture, any earlier one is cleared.
    /// </summary>
    public static void Dress(this Button button, Sprite picture, Sprite? pressed = null) =>
        (button.Face!.Sprite, button.PressedSprite) = (picture, pressed);

    public static void ShowAtNativeSize(this Image image, Sprite? picture)
    {
        // Must come before UseNativeSize, which goes by the picture in place.
        image.Sprite = picture;
        image.UseNativeSize();
    }

    extension(Label label)
    {
        /// <summary>A colour that cannot be read leaves the label's own.</summary>
        public void Dress(Font font, int size, string? colour = null)
        {
            (label.Font, label.FontSize) = (font, size);
            if (Colour.TryParse(colour, out var parsed))
                label.Colour = parsed;
        }

        public void ShowGrouped(int number) => label.Text = number.ToString("N0", Brazilian);

        public void Show(int number)
        {
            // Eleven characters hold the longest int, -2147483648.
            Span<char> text = stackalloc char[11];
            number.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
            label.Write(text[..length]);
        }

        public void ShowClock(float seconds)
        {
            // For 125.9 seconds the cast drops the fraction, then 125 / 60 gives "02" and 125 % 60
            // gives "05": "02 : 05".
            Span<char> text = stackalloc char[16];
            ((int)seconds / 60).TryFormat(text, out int minutes, "00");
            " : ".CopyTo(text[minutes..]);
            ((int)seconds % 60).TryFormat(text[(minutes + 3)..], out int rest, "00");
            label.Write(text[..(minutes + 3 + rest)]);
        }

        /// <summary>Makes no string unless the text changes: these are written every frame.</summary>
        private void Write(ReadOnlySpan<char> text)
        {
            if (!text.SequenceEqual(label.Text))
                label.Text = text.ToString();
        }
    }
}
