namespace Pluvo.Games.Park;

/// <summary>Turns a percentage into stars, by the first rule that reaches it, or else the last.</summary>
public sealed class StarsRules(params RuleData[] rules)
{
    /// <summary>Cut to a whole number. In integers, because in floats 7 of 10 falls short of 70.</summary>
    public static int Percentage(int part, int whole) => whole == 0 ? 0 : part * 100 / whole;

    public int ConvertToStars(int val) => (Array.Find(rules, rule => rule.untilThis >= val) ?? rules.LastOrDefault())?.stars ?? 0;
}
