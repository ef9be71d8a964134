namespace Pluvo.Platform.Tests;

/// <summary>A program that saves ever newer generations of a key store until it is killed.</summary>
internal static class KeySaver
{
    public const int ListLength = 20_000;

    private static void Main(string[] arguments)
    {
        var keys = new KeyStore(arguments[0]);
        var deadline = DateTime.UtcNow.AddSeconds(20);
        for (var generation = keys.LoadInt("Generation", 0) + 1; DateTime.UtcNow < deadline; generation++)
        {
            keys.Save("Generation", generation);
            keys.Save("List", Enumerable.Repeat($"item {generation}", ListLength));
            keys.Flush();
            Console.WriteLine(generation);
        }
    }
}
