namespace qz009fesko;

/// <summary>One of the nine levels: its place, the colour of its potion and its tuning.</summary>
/// <param name="SpawnSeconds">Between clouds. A potion takes about 43 of them, so a good flight or two fills it.</param>
/// <param name="BossMoveSeconds">Between the boss's glides, which take 2.1 s.</param>
internal sealed record Sky(int Number, string Name, Colour Potion, float SpawnSeconds, int BossLife, float BossMoveSeconds)
{
    public static readonly Sky[] All =
    [
        new(1, "Praia", Colour.Hex(0x2fd0e0), 1.15f, 6, 5),
        new(2, "Floresta", Palette.Leaf, 1.1f, 8, 4.6f),
        new(3, "Sertão", Palette.Sun, 1.1f, 10, 4.2f),
        new(4, "Pantanal", Palette.Orange, 1.05f, 12, 3.9f),
        new(5, "Cidade", Palette.Coral, 1.05f, 14, 3.6f),
        new(6, "Cachoeiras", Colour.Hex(0x3f8cff), 1, 16, 3.3f),
        new(7, "Serra", Palette.Pink, 0.95f, 19, 3),
        new(8, "Arraial", Colour.Hex(0xe24fd0), 0.9f, 22, 2.7f),
        new(9, "Estrelas", Palette.Violet, 0.85f, 26, 2.4f),
    ];
}
