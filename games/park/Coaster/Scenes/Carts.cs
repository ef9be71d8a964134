/*
 * Builds the carts used on the opening screen and in the ride, and the state machine that poses
 * the first rider. Cart puts the rider's puppet on a child named "body", and Strike later searches
 * below that same child to change the pose and prop. The machine from Posing therefore has to run
 * on a cart's body, where RideScene puts it.
 */
namespace qz003pbilo;

/// <summary>The three carts and their riders, and the poses that the first can strike.</summary>
internal static class Carts
{
    private const float PoseSeconds = 1.5f;

    public static readonly (Animal Animal, string Paint)[] Riders =
        [(Animal.Tamarin, "red"), (Animal.Capybara, "blue"), (Animal.Toucan, "yellow")];

    public static readonly Pose Thrilled = new(0.9f, beat => new()
    {
        NearArm = -132 + 10 * beat.Sway,
        FarArm = 126 + 10 * beat.Sway,
        Tilt = 4 * beat.Sway,
        Rise = 4 * beat.Hop,
    });

    private static readonly Pose Riding = new(0.7f, beat => new() { NearArm = 50, FarArm = 70, Lean = -3, Rise = 3 * beat.Hop });

    // These match the pictures in content/pieces/poses.svg.
    private static readonly (Stance Stance, string? Prop)[] Poses =
    [
        (new() { NearArm = -135, FarArm = 130, Rise = 50, Face = Face.Happy }, null),
        (new() { FarArm = 100, Lean = -12, Rise = 40 }, "glasses"),
        (new() { NearArm = -130, FarArm = 130, NearLeg = -30, FarLeg = 30, Spin = 180, Rise = 110, Face = Face.Surprised }, null),
        (new() { NearArm = 30, FarArm = 40, Tilt = 8, Rise = 65, Face = Face.Happy }, "heart"),
    ];

    /// <summary>A cart standing on its object, with its picture and rider on the child "body".</summary>
    public static Node Cart(Node parent, int place)
    {
        var cart = parent.Child($"cart {place + 1}");
        var body = cart.Child("body");
        // Gives 20, 19 and 18 from the first cart to the third, so a cart in front draws over the
        // one behind it.
        body.Add<DrawGroup>().SortingOrder = 20 - place;
        var rider = body.Puppet(Riders[place].Animal, 1.55f, new(-0.06f, 0.3f));
        (rider.Pose, rider.Shadow.Enabled) = (Thrilled, false);
        body.Sprite($"cart-{Riders[place].Paint}", 0, 0.46f);
        return cart;
    }

    public static StateMachine Posing()
    {
        var states = new StateMachine("rider");
        states.State("riding").Loop().OnEnter(node => Strike(node, Riding, null));
        for (int i = 0; i < Poses.Length; i++)
        {
            // Codes start at 1, so code 1 strikes Poses[0] and a "state" of 0 matches no pose.
            var (code, (stance, prop)) = (i + 1, Poses[i]);
            var pose = new Pose(0.5f, beat => stance with { Stretch = 0.03f * beat.Sway });
            // A pose starts when the player's "state" number equals its code. At its end the
            // machine calls OnEndOfAnimation by name, so BiloTrainMesseger must sit on the same
            // node, and then returns to "riding".
            states.State($"pose {code}", PoseSeconds).EnterWhen(player => player.Int("state") == code)
                .OnEnter(node => Strike(node, pose, prop)).At(1, nameof(BiloTrainMesseger.OnEndOfAnimation)).Then("riding");
        }

        return states;
    }

    private static void Strike(Node body, Pose pose, string? prop)
    {
        var rider = body.FindBelow<Puppet>()!;
        rider.Pose = pose;
        rider.Wear(prop is null ? null : Assets.Sprite(prop));
    }
}
