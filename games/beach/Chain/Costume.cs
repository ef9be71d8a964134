namespace qz018tovikepraia;

/// <summary>Shows the look that an animator's "Type" names, at the pace of its "speed".</summary>
public sealed class Costume : Component
{
    public Puppet figure = null!;

    /// <summary>The chain has the first five; all six carry litter to the bins.</summary>
    public static IReadOnlyList<Animal> Looks { get; } =
        [Animal.Capybara, Animal.Tamarin, Animal.Jaguar, Animal.Toucan, Animal.Frog, Animal.Turtle];

    protected override void OnLateFrame()
    {
        var animator = Get<StatePlayer>();
        var look = Looks[animator.Int("Type")];
        if (figure.Animal != look)
            figure.Animal = look;
        figure.Speed = animator.Number("speed", unset: 1);
    }
}
