namespace Pluvo.Common;

/// <summary>The animals of the cast.</summary>
public enum Animal
{
    Capybara,
    Toucan,
    Tamarin,
    Jaguar,
    Armadillo,
    Macaw,
    Frog,
    Turtle,
    Dolphin,
    Sloth,
}
