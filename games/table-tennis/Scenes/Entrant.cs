namespace qz010lotur;

/// <summary>Which of the cast plays a character, and what its card shows.</summary>
internal sealed record Entrant(GameCharacter.Character Character, Animal Animal, int Strength, int Agility, int Flair)
{
    public static Entrant Krolo { get; } = new(GameCharacter.Character.KROLO, Animal.Capybara, 90, 45, 65);

    public static Entrant Kelvu { get; } = new(GameCharacter.Character.KELVU, Animal.Tamarin, 50, 95, 70);

    public static Entrant Lunja { get; } = new(GameCharacter.Character.LUNJA, Animal.Jaguar, 75, 70, 95);

    /// <summary>The stem of its pictures' names.</summary>
    public string Key => Character.ToString().ToLowerInvariant();
}
