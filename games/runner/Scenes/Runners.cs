/*
 * Describes the playable animals and assembles the one that runs. Runner puts together the node,
 * its hit box, its Player and its figure, and attaches a state machine that the caller passes in,
 * such as the one States makes. The order of All is fixed by the player's number, which is its
 * index plus one.
 */
namespace qz006rustq;

/// <summary>The three runners and the whirlwind that chases them.</summary>
internal static class Runners
{
    /// <summary>Each with its colour and the fruit that makes it fast.</summary>
    public static readonly (Animal Animal, Colour Colour, string Fruit)[] All =
    [
        (Animal.Jaguar, Palette.Leaf, "watermelon"),
        (Animal.Armadillo, Palette.Violet, "pineapple"),
        (Animal.Tamarin, Palette.Sky, "banana"),
    ];

    /// <summary>
    /// Sizes the figure alone; the hit box has its own numbers in Runner.
    /// </summary>
    private const float Height = 2.3f;

    /// <summary>
    /// One full turn over the whole pose: halfway through, the spin is 180 degrees.
    /// </summary>
    private static readonly Pose Somersault = new(0.5f, loops: false, stance: beat => Pose.Jump.At(1) with
    {
        Spin = 360 * beat.Share,
        Face = Face.Happy,
    });

    private static readonly Pose Stumble = Pose.Run.With(run => run with { Lean = -16, Tilt = -10, Face = Face.Surprised });

    /// <summary>
    /// Looked up afresh at each read, so it follows a change of player. Number 2 gives the
    /// armadillo.
    /// </summary>
    public static Animal Chosen => All[qz006Level_check.instance.get_player() - 1].Animal;

    public static Player Runner(Scene scene, Animal animal, StateMachine states)
    {
        var node = scene.Child(animal.Name, 0, Player.GroundHeight);
        // Smaller than the figure: a near miss is a miss.
        node.Add<HitBox>(box => (box.Size, box.Trigger) = (new(0.7f, 1.4f), true));
        var player = node.Add<Player>();
        // The node stands at GroundHeight, so the offset subtracts it again and the figure's base
        // comes out at Landscapes.Floor.
        player.figure = node.Puppet(animal, Height, new(0, Landscapes.Floor - Player.GroundHeight), order: 10);
        player.figure.Shadow.Enabled = false;
        node.Add<StatePlayer>().Machine = states;
        return player;
    }

    /// <summary>
    /// Hit and pain return to run by themselves. Jump and double name no successor, so other code
    /// must move the runner on.
    /// </summary>
    public static StateMachine States()
    {
        var states = new StateMachine("runner");
        states.State("static").Loop().Shows(Pose.Idle);
        states.State("run").Loop().Shows(Pose.Run);
        states.State("jump").Shows(Pose.Jump).OnEnter(_ => Audio.Play("sfx/jump", volume: 0.7f));
        states.State("double").Shows(Somersault).OnEnter(_ => Audio.Play("sfx/jump", volume: 0.7f, pitch: 1.3f));
        states.State("hit", 0.5f).Shows(Stumble).Then("run");
        states.State("pain", 0.6f).Shows(Pose.Hurt).Then("run");
        return states;
    }

    /// <summary>Spins on its tip, among sprites or on a canvas.</summary>
    public static Node Whirling(this Node picture)
    {
        var states = new StateMachine("whirlwind");
        states.State("spin", 0.36f).Loop().FlipBook("whirlwind", 4);
        picture.Swaying(5, 1.1f).Add<StatePlayer>().Machine = states;
        picture.Add<StillAtRest>();
        return picture;
    }
}
