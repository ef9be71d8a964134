namespace qz009fesko;

/// <summary>One of the nine levels: its place, the colour of its potion and its tuning.</summary>
/// <param name="SpawnSeconds">Between clouds. A potion takes about 43 of them, so two good flights fill it.</param>
/// <param name="BossMoveSeconds">Between the boss's glides, which take 2.1 s.</param>
internal sealed record Sky(int Number, string Name, Colour Potion, float SpawnSeconds, int BossLife, float BossMoveSeconds)
{
    public static readonly Sky[] All =
    [
        new(1, "Praia", Colour.Hex(0x2fd0e0), 1.7f, 4, 6),
        new(2, "Floresta", Palette.Leaf, 1.5f, 6, 5),
        new(3, "Sertão", Palette.Sun, 1.4f, 8, 4.5f),
        new(4, "Pantanal", Palette.Orange, 1.35f, 10, 4),
        new(5, "Cidade", Palette.Coral, 1.28f, 12, 3.6f),
        new(6, "Cachoeiras", Colour.Hex(0x3f8cff), 1.15f, 15, 3.3f),
        new(7, "Serra", Palette.Pink, 1, 19, 3),
        new(8, "Arraial", Colour.Hex(0xe24fd0), 0.92f, 22, 2.7f),
        new(9, "Estrelas", Palette.Violet, 0.85f, 26, 2.4f),
    ];
}
