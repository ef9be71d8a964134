using System.Globalization;

namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Applies the configuration's texts to a scene. A value that is missing or bad leaves the scene's own.</summary>
public static class Looks
{
    extension(Node node)
    {
        /// <summary>Windows and markers are hidden by scale, and stay active.</summary>
        public bool Shown
        {
            get => node.LocalScale.X != 0;
            set => node.LocalScale = value ? Vector3.One : Vector3.UnitZ;
        }
    }

    public static void TakeColour(this Drawable drawable, string? text)
    {
        if (Colour.TryParse(text, out var colour))
            drawable.Colour = colour;
    }

    public static void TakeSize(this Label label, string? text)
    {
        if (Whole(text) is > 0 and int size)
            label.FontSize = size;
    }

    public static int? Whole(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    public static float? Seconds(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float time)
        && float.IsFinite(time) && time >= 0 ? time : null;
}
