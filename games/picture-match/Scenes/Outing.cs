/*
 * Lists the levels in playing order and derives each picture's sprite from its place name, so
 * "beach" gives "picture-beach".
 */
namespace qz025tramelio;

/// <summary>A level's picture, and how its window presents it.</summary>
internal sealed record Outing(string Place, string Title, Animal Host, Colour Colour)
{
    /// <summary>
    /// The first entry also supplies the picture for the title's easel and the tutorial.
    /// </summary>
    public static readonly Outing[] All =
    [
        new("beach", "Dia de praia", Animal.Capybara, Palette.Sky),
        new("picnic", "Piquenique", Animal.Jaguar, Palette.Leaf),
        new("reef", "Fundo do mar", Animal.Dolphin, Palette.Sky),
        new("festival", "Festa junina", Animal.Armadillo, Palette.Orange),
        new("fair", "Parque de diversões", Animal.Toucan, Palette.Pink),
        new("space", "Viagem à Lua", Animal.Sloth, Palette.Violet),
    ];

    public Sprite Picture => Assets.Sprite($"picture-{Place}");
}
