namespace qz032tarquela;

/// <summary>What sets one road apart: its place, shape and tuning. Speeds are units a second, on a straight.</summary>
/// <param name="Grip">The cars' drag: the less there is, the wider they slide.</param>
/// <param name="LastPiece">The number of its last picture.</param>
/// <param name="RunUp">Physics steps from no throttle to full throttle.</param>
internal sealed record RoadPlan(
    string Key, string Title, Colour Ground, Colour Dust, int LastPiece, int Laps,
    float Grip, float TopSpeed, float[] RivalSpeeds, int RunUp, Circuit Circuit)
{
    /// <summary>
    /// The child's car is the fastest on a straight, and at full throttle it slides wide out of a sharp bend and sticks
    /// in the verge. Letting go before such a bend wins, on the forest even for a child who does it late and not always;
    /// holding on throughout still finishes, behind. The rivals, always at full throttle, are slow enough to keep to the
    /// road. The haunted road gives the throttle back sooner, as it has the most bends.
    /// </summary>
    public static RoadPlan[] All() =>
    [
        new("forest", "Floresta", Colour.Hex(0x7fd166), Colour.Hex(0xfff0cf), LastPiece: 16, Laps: 2,
            Grip: 1.8f, TopSpeed: 13, RivalSpeeds: [7.5f, 7.3f], RunUp: 90,
            new Circuit(
                new(0, -17), new(28, -17), new(28, 17), new(12, 17), new(3, 8), new(-5, 8), new(-14, 17), new(-28, 17),
                new(-28, -17))),
        new("ice", "Gelo", Colour.Hex(0xe9f6ff), Colour.White, LastPiece: 14, Laps: 3,
            Grip: 1.7f, TopSpeed: 13, RivalSpeeds: [7.6f, 7.4f], RunUp: 90,
            new Circuit(
                new(0, -17), new(26, -17), new(26, -1), new(2, -1), new(2, 19), new(-16, 19), new(-26, 9), new(-26, -17))),
        new("horror", "Assombrada", Colour.Hex(0x584693), Colour.Hex(0xd9c8ff), LastPiece: 16, Laps: 3,
            Grip: 2, TopSpeed: 12.5f, RivalSpeeds: [7.4f, 7.2f], RunUp: 40,
            new Circuit(
                new(0, -17), new(17, -17), new(25, -9), new(25, 18), new(9, 18), new(9, 0), new(-9, 0), new(-9, 18),
                new(-25, 18), new(-25, -17))),
    ];

    /// <summary>1 is a straight, 2 a bend, 3 the grandstand, 5 to 8 lie flat on the ground, and the rest stand on it.</summary>
    public Sprite Piece(int number) => Assets.Sprite($"{Key}_map_{number}");
}
