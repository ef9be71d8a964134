namespace qz018tovikepraia;

/// <summary>Shows the look that an animator's "Type" names, at the pace of its "speed".</summary>
public sealed class Costume : Component
{
    private static readonly Animal[] StandIns = [Animal.Turtle, Animal.Macaw, Animal.Armadillo, Animal.Sloth];

    public Puppet figure = null!;

    /// <summary>Lets another animal stand in when the look's own is already on the beach.</summary>
    public bool avoidsTwins;

    private Animal? worn;

    /// <summary>The chain has the first five; all six carry litter to the bins.</summary>
    public static IReadOnlyList<Animal> Looks { get; } =
        [Animal.Capybara, Animal.Tamarin, Animal.Jaguar, Animal.Toucan, Animal.Frog, Animal.Turtle];

    /// <summary>The look's animal, or else one who is neither in the chain nor waiting for it.</summary>
    public static Animal FreeAnimal(int look)
    {
        var taken = Node.FindAll<Costume>().Select(costume => costume.worn)
            .Concat(Node.FindAll<CollectablePart>().Select(friend => friend.Guest)).ToList();
        return StandIns.Prepend(Looks[look]).Concat(Looks).FirstOrDefault(animal => !taken.Contains(animal), Looks[look]);
    }

    /// <summary>The member who has just joined stays the animal who waved from the towel.</summary>
    public static void DressNewcomer(Animal? animal) => Node.FindAll<Costume>().LastOrDefault()?.worn ??= animal;

    protected override void OnLateFrame()
    {
        var animator = Get<StatePlayer>();
        var look = avoidsTwins ? worn ??= FreeAnimal(animator.Int("Type")) : Looks[animator.Int("Type")];
        if (figure.Animal != look)
            figure.Animal = look;
        figure.Speed = animator.Number("speed", unset: 1);
    }
}
