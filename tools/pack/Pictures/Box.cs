namespace Pluvo.Pack;

/// <summary>A viewBox: a rectangle in a drawing's own coordinates, y down.</summary>
internal readonly record struct Box(double X, double Y, double Width, double Height)
{
    public static Box Parse(string text) => Numbers(text) is [var x, var y, > 0 and var width, > 0 and var height]
        ? new(x, y, width, height)
        : throw new FormatException($"\"{text}\" is not a viewBox");

    public static double[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Formula.Number)];

    public static double Length(string text) => Formula.Number(text.Replace("px", ""));

    /// <summary>A point in fractions of the box, from its bottom left.</summary>
    public double[] Pivot(double x, double y) => [(x - X) / Width, 1 - (y - Y) / Height];

    /// <summary>The transform that fits this box into the middle of an area, or stretches it over the whole.</summary>
    public string Onto(double width, double height, bool stretch)
    {
        var (across, down) = (width / Width, height / Height);
        if (!stretch)
            across = down = Math.Min(across, down);

        var left = (width - Width * across) / 2 - X * across;
        var top = (height - Height * down) / 2 - Y * down;
        return $"matrix({(float)across} 0 0 {(float)down} {Formula.Text(left)} {Formula.Text(top)})";
    }
}
