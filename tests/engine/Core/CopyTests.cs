/*
 * Checks what a copied node takes with it: links inside the copied tree lead to the copy's own
 * objects, links to outside stay, and private state starts afresh. Ship gathers the kinds of
 * member to be copied, such as fields, properties, a list, an array of tuples and a nested object.
 * Ways feeds each theory both values of CopyPlan.Reflects.
 */
namespace Pluvo.Engine.Tests;

/// <summary>Each case runs twice: with copying code made at run time, and by reflection, as in the app.</summary>
public sealed class CopyTests : TestWorld, IDisposable
{
    public static TheoryData<bool> Ways => [false, true];

    /// <summary>
    /// Reflects is static and would carry over into other tests, so it is put back before the world
    /// is disposed of.
    /// </summary>
    void IDisposable.Dispose()
    {
        CopyPlan.Reflects = false;
        Dispose();
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void Inner_links_point_into_the_copy_and_outer_ones_stay(bool reflects)
    {
        CopyPlan.Reflects = reflects;
        var outside = new Node("outside");
        var template = Node.Template("ship");
        var gun = template.Child("gun", 1, 2);
        var ship = template.Add<Ship>();
        (ship.Gun, ship.Home, ship.Speed) = (gun, outside, 3);
        ship.Parts.AddRange([gun, outside]);
        ship.Mounts = [(gun, 5)];
        ship.Hold.Hatch = gun;
        var button = gun.Add<Button>();
        // One handler is bound to the ship itself and the other is a lambda that captured it. Both
        // have to act on the copy's ship when the copy's button is clicked.
        button.Clicked += ship.Fire;
        button.Clicked += () => ship.Speed *= 2;

        var copy = template.Copy(at: new(10, 0, 0)).Get<Ship>();
        var copiedGun = copy.Node["gun"];
        copiedGun.Get<Button>().Click();

        Assert.Equal([copiedGun, outside, copiedGun, outside], [copy.Gun, copy.Home, .. copy.Parts]);
        Assert.Equal([copiedGun, copiedGun], [copy.Mounts[0].Place, copy.Hold.Hatch]);
        // The copy stands at 10 and its gun at 1, 2 within it. Seeing 11, 2 in OnCreate shows that
        // link and place were set before that callback ran.
        Assert.Equal(new Vector2(11, 2), copy.GunWhenCreated);
        // The copy fired once and doubled its speed from 3 to 6, while the template kept its own
        // values.
        Assert.Equal((1, 6f), (copy.Shots, copy.Speed));
        Assert.Equal((0, 3f), (ship.Shots, ship.Speed));
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_live_object_is_copied_with_its_settings_and_fresh_private_state(bool reflects)
    {
        CopyPlan.Reflects = reflects;
        // Gun has to be set in this callback, because OnCreate reads it while the component is
        // being added.
        var ship = new Node("ship").Add<Ship>(added => added.Gun = added.Node);
        ship.Speed = 9;
        ship.Fire();

        var copy = ship.Node.Copy().Get<Ship>();

        // Speed has a public setter and is copied; Shots has a private one and starts at 0
        // although the ship has fired.
        Assert.Equal(("ship", 9f, 0), (copy.Node.Name, copy.Speed, copy.Shots));
    }

    /// <summary>
    /// The attribute has Hold copied with its ship, so that the copy's Hatch can lead to the copied
    /// gun.
    /// </summary>
    [Copied]
    private sealed class Hold
    {
        public Node? Hatch { get; set; }
    }

    private sealed class Ship : Component
    {
        public Node Gun = null!;
        public (Node Place, int Size)[] Mounts = [];

        public Node? Home { get; set; }

        public float Speed { get; set; }

        public List<Node> Parts { get; } = [];

        public Hold Hold { get; } = new();

        public int Shots { get; private set; }

        public Vector2 GunWhenCreated { get; private set; }

        public void Fire() => Shots++;

        protected override void OnCreate() => GunWhenCreated = Gun.XY;
    }
}
