namespace Pluvo.Hub;

/// <summary>The ages that a child can pick.</summary>
public static class Ages
{
    public const string Oldest = "12+";

    public static readonly string[] All = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "11", "12", Oldest];

    /// <summary>Tells analytics of an age, and of the screen where it was confirmed.</summary>
    public static void Report(string age, string screen) =>
        Services.Analytics.Send(age == Oldest ? $"User:Age12Plus:{screen}" : $"User:Age:{screen}:{age}");
}
