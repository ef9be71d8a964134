namespace Pluvo.Hub;

/// <summary>The answer typed at the gate. It is kept nowhere but on the screen: in the objects that show its digits.</summary>
public static class GateDigits
{
    public const string Tag = "numberInstantiated";

    /// <summary>The digits on show, units first.</summary>
    public static List<string> Read() => Node.FindAllTagged(Tag).SortByName().ConvertAll(digit => digit.Get<Label>().Text);

    public static int Number() => Read().AsEnumerable().Reverse().Aggregate(0, (number, digit) => number * 10 + int.Parse(digit));

    public static void Clear()
    {
        foreach (var digit in Node.FindAllTagged(Tag))
        {
            // Destruction waits for the frame's end, and until then a search would still find it.
            digit.Active = false;
            digit.Destroy();
        }
    }
}
