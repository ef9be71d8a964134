namespace Pluvo.Trials;

/// <summary>One measurement beside its budget.</summary>
/// <param name="Value">Null when there was nothing to measure.</param>
/// <param name="Budget">Null for a figure that is told, not judged.</param>
/// <param name="IsFloor">The budget is the least that will do, not the most.</param>
internal sealed record Figure(string Name, double? Value, double? Budget, string Unit, bool IsFloor = false)
{
    private const int NameWidth = 16;
    private const int CellWidth = 12;

    private bool IsMissed => IsFloor ? Value < Budget : Value > Budget;

    public static void PrintHeading(Figure[] figures)
    {
        Console.WriteLine();
        PrintLine("", figures.Select(figure => $"{figure.Name} "));
        PrintLine("budget", figures.Select(figure => $"{figure.Text(figure.Budget)} "));
    }

    /// <summary>Answers whether every figure is within its budget. Those that are not get a mark.</summary>
    public static bool PrintRow(string name, Figure[] figures)
    {
        var kept = !figures.Any(figure => figure.IsMissed);
        var cells = figures.Select(figure => figure.Text(figure.Value) + (figure.IsMissed ? "!" : " "));
        PrintLine(name, cells.Append(kept ? "ok" : "OVER"));
        return kept;
    }

    private static void PrintLine(string name, IEnumerable<string> cells) =>
        Console.WriteLine(name.PadRight(NameWidth) + string.Concat(cells.Select(cell => cell.PadLeft(CellWidth))));

    private string Text(double? value) =>
        value is null ? "-" : Unit is "ms" or "s" ? $"{value:0.00} {Unit}" : $"{value:0} {Unit}";
}
