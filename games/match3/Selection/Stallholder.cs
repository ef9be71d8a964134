namespace PluvoGames.Games.Match3;

/// <summary>One of the three characters: who it is, and its colours. Its pictures are named after its number.</summary>
public sealed record Stallholder(int Index, Animal Animal, Colour Colour, Colour Sky, Colour Pattern, Colour Bonus)
{
    public static IReadOnlyList<Stallholder> All { get; } =
    [
        new(1, Animal.Capybara, Palette.Orange, Colour.Hex(0x6ccbf8), Colour.Hex(0xffffff), Colour.Hex(0xffd24d)),
        new(2, Animal.Toucan, Palette.Sky, Colour.Hex(0xffc48f), Colour.Hex(0xfff3d1), Colour.Hex(0x6fe0ff)),
        new(3, Animal.Tamarin, Palette.Pink, Colour.Hex(0xa4e6d8), Colour.Hex(0xf6ffd9), Colour.Hex(0xff9ac4)),
    ];

    public string ConfigName => Animal.ToString();

    /// <summary>That picture of every character, in order.</summary>
    public static List<Sprite> Pictures(string name) => [.. All.Select(who => who.Picture(name))];

    public Sprite Picture(string name) => Assets.Sprite($"characters/{name}-{Index}");
}
