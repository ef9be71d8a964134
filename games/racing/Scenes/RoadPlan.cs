namespace qz032tarquela;

/// <summary>What sets one road apart: its place, shape and tuning. Speeds are units a second, on a straight.</summary>
/// <param name="Grip">The cars' drag: the less there is, the wider they slide.</param>
/// <param name="LastPiece">The number of its last picture.</param>
internal sealed record RoadPlan(
    string Key, string Title, Colour Ground, Colour Dust, int LastPiece, int Laps,
    float Grip, float TopSpeed, float[] RivalSpeeds, Circuit Circuit)
{
    /// <summary>A child who holds on most of the time wins the forest; the others leave less and less to spare.</summary>
    public static RoadPlan[] All() =>
    [
        new("forest", "Floresta", Colour.Hex(0x7fd166), Colour.Hex(0xfff0cf), LastPiece: 16, Laps: 2,
            Grip: 3.5f, TopSpeed: 10, RivalSpeeds: [7, 6.8f],
            new Circuit(
                new(0, -17), new(28, -17), new(28, 17), new(12, 17), new(3, 8), new(-5, 8), new(-14, 17), new(-28, 17),
                new(-28, -17))),
        new("ice", "Gelo", Colour.Hex(0xe9f6ff), Colour.White, LastPiece: 14, Laps: 3,
            Grip: 1.7f, TopSpeed: 11, RivalSpeeds: [9.1f, 8.9f],
            new Circuit(
                new(0, -17), new(26, -17), new(26, -1), new(2, -1), new(2, 19), new(-16, 19), new(-26, 9), new(-26, -17))),
        new("horror", "Assombrada", Colour.Hex(0x584693), Colour.Hex(0xd9c8ff), LastPiece: 16, Laps: 3,
            Grip: 2.6f, TopSpeed: 11.5f, RivalSpeeds: [9.9f, 9.7f],
            new Circuit(
                new(0, -17), new(17, -17), new(25, -9), new(25, 18), new(9, 18), new(9, 0), new(-9, 0), new(-9, 18),
                new(-25, 18), new(-25, -17))),
    ];

    /// <summary>1 is a straight, 2 a bend, 3 the grandstand, 5 to 8 lie flat on the ground, and the rest stand on it.</summary>
    public Sprite Piece(int number) => Assets.Sprite($"{Key}_map_{number}");
}
