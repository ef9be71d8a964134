namespace qz032tarquela;

/// <summary>The three drivers, by index.</summary>
public static class Drivers
{
    public static readonly Animal[] Animals = [Animal.Jaguar, Animal.Capybara, Animal.Turtle];

    /// <summary>What their pictures are named after.</summary>
    public static readonly string[] Keys = ["tarquela", "brisu", "qx"];

    /// <summary>A picture's name for each driver, from a pattern with a star in the key's place.</summary>
    public static string[] Names(string pattern) => Array.ConvertAll(Keys, key => pattern.Replace("*", key));

    public static Sprite[] Pictures(string pattern) => Array.ConvertAll(Names(pattern), Assets.Sprite);
}
