/*
 * Tests the order in which a world creates, calls and destroys its objects, and what passes
 * between scenes, messages and worlds. Most tests build nodes, step the world that the base class
 * holds, and compare either the diary that Diarist components write or the errors taken from the
 * log. Tests that need a second world dispose the inherited one first, since only one can run at a
 * time.
 */
namespace Pluvo.Engine.Tests;

public sealed class LifecycleTests : TestWorld
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_created_once_whole_and_then_called_in_building_order()
    {
        Load(scene =>
        {
            // The nodes are made a then b, but their components are added b then a. The expected
            // order follows the components, and each phase runs through both before the next
            // begins, except that create and enable go together.
            var (a, b) = (scene.Child("a"), scene.Child("b"));
            Diarist.On(b, diary);
            Diarist.On(a, diary);
            diary.Add("built");
        });
        Step();

        Assert.Equal(
            "built, b create, b enable, a create, a enable, b loaded, a loaded, b start, a start, "
            + "b physics, a physics, b frame, a frame, b late, a late",
            string.Join(", ", diary));
    }

    [Fact]
    public void Activation_creates_at_once_and_destruction_waits_for_the_frames_end()
    {
        var node = new Node("a") { Active = false };
        var diarist = Diarist.On(node, diary);
        // A node that is inactive from birth is neither found by name nor created; both wait for
        // the first activation.
        Assert.Null(Node.Find("a"));
        Assert.Empty(diary);

        node.Active = true;
        Assert.Equal(["a create", "a enable"], diary);

        node.Destroy();
        // Live gives the component itself until the frame that carries out the destruction has
        // ended, and null from then on.
        Assert.Same(diarist, diarist.Live);
        Step();
        Assert.Equal(["a create", "a enable", "a disable", "a destroy"], diary);
        Assert.Null(diarist.Live);
        Assert.Null(Node.Find("a"));
    }

    [Fact]
    public void Only_kept_objects_and_templates_outlive_a_scene()
    {
        Node template = null!;
        Load(scene =>
        {
            // The kept node sits under one that goes with the scene, so it has to outlive its own
            // parent.
            scene.Child("passing").Child("kept").KeepAcrossScenes();
            template = Node.Template("template");
        });
        Load(_ => { });

        Assert.Equal(["kept", "Main Camera"], World.Nodes.Select(node => node.Name));
        Assert.Null(Node.Find("template"));
        // Arguments are evaluated from left to right, so the copy exists by the time Find looks
        // for it; the template itself is not found.
        Assert.Same(template.Copy(), Node.Find("template"));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_go_on()
    {
        // Throws at the frame callback alone, so that exactly one error is logged and creation and
        // start pass undisturbed.
        new Node("bad").Add<Diarist>().Write = what => _ = what == "frame" ? throw new InvalidOperationException("oops") : 0;
        Diarist.On(new Node("good"), diary);
        Step();

        Assert.Contains("oops", Assert.Single(TakeErrors()));
        Assert.Contains("good frame", diary);
    }

    [Fact]
    public void A_held_scene_waits_until_it_is_let_in()
    {
        World.Registry.Scene("next", _ => { });
        var load = Scenes.LoadLater("next", held: true);
        Step(5);
        // However many frames pass, a held load stops at Ready and the current scene stays the
        // nameless one.
        Assert.Equal(("", SceneLoad.Ready), (Scenes.Current, load.Progress));

        load.Held = false;
        Step();
        Assert.Equal(("next", true), (Scenes.Current, load.IsDone));
    }

    [Fact]
    public void Messages_reach_private_methods_and_start_routines()
    {
        var parent = new Node("parent");
        var listener = parent.Child("child").Add<Listener>();

        // Send stays on the parent, which has no listener, so the 1 is not added. The misspelt
        // "add" is logged and adds nothing. Then 100 is added, Twice doubles it to 200 at once
        // and, after a frame, to 400.
        parent.Send("Add", 1);
        parent.Broadcast("add", 10);
        parent.Broadcast("Add", 100);
        parent.Broadcast("Twice");
        Step();

        Assert.Equal(400, listener.Total);
        Assert.Contains("'add'", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Links_left_unset_by_a_scene_are_reported_after_its_first_frame()
    {
        Load(scene =>
        {
            scene.Child("wired").Add<Wired>(wired => (wired.target, wired.spare) = (scene.Child("target"), scene.Child("spare")));
            scene.Child("forgotten").Add<Wired>();
            // A disabled component is not reported, though its target is just as unset.
            scene.Child("asleep").Add<Wired>().Enabled = false;
        });
        Assert.Empty(TakeErrors());
        Step(3);

        Assert.Contains("\"forgotten\" has no target", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_message_that_no_component_type_could_answer_is_logged()
    {
        var parent = new Node("parent");
        parent.Child("child").Add<Listener>();
        var stranger = new Node("stranger").Add<Diarist>().Node;

        stranger.Send("Twice");                 // No receiver here, but the name is a method's: legal.
        parent.Broadcast("Add", 1);
        parent.Send("Ad", 1);
        parent.Broadcast("twice");
        new Node("empty").Send("Twicе");        // A Cyrillic e, and no component at all.

        // The log quotes the message name between apostrophes, so the second piece of the split is
        // the name. Names that some component's method bears are absent, even where nobody
        // received them.
        Assert.Equal(["Ad", "twice", "Twicе"], TakeErrors().Select(error => error.Split('\'')[1]));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0f)]
    public void Reparenting_keeps_the_world_pose_even_under_a_shrunken_parent(float scaleAtTheTime)
    {
        var parent = new Node("parent") { Position = new(1, 2, 0), Angle = 90, Scale = scaleAtTheTime };
        // Initializers run in the order written, so Parent has to come last: the pose is then set
        // in world terms and the reparenting must preserve it.
        var child = new Node("child") { Position = new(4, 2, 1), Angle = 30, Parent = parent };
        // Under a scale of 0 the child has no readable size of its own, so the parent is restored
        // before the pose is compared.
        if (scaleAtTheTime == 0)
            parent.Scale = 1;

        Assert.Equal(0, Vector3.Distance(new(4, 2, 1), child.Position), 1e-4);
        Assert.Equal(30, child.Angles.Z, 1e-3);
        Assert.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void One_seed_repeats_a_run_whatever_the_decoration_draws()
    {
        static List<Vector2> Wander(int seed, bool decorated)
        {
            using var world = new World(new WorldSettings { Seed = seed });
            var walker = new Node("walker").Add<Diarist>();
            List<Vector2> trail = [];
            walker.Every(0.1f, () => trail.Add(walker.Node.XY += Rng.InsideCircle));
            // These draws fall between the walker's own. Did Rng.Cosmetic share its sequence with
            // Rng, the decorated trail would differ.
            walker.Every(0.07f, () => _ = decorated ? Rng.Cosmetic.Next() : 0);
            for (int i = 0; i < 60; i++)
                world.Step();
            return trail;
        }

        // Wander makes its own world, which is refused while the inherited one runs.
        World.Dispose();
        Assert.Equal(Wander(7, decorated: false), Wander(7, decorated: true));
        Assert.NotEqual(Wander(7, decorated: false), Wander(8, decorated: false));
    }

    [Fact]
    public void A_second_world_is_refused_while_one_runs()
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => new World(new WorldSettings()));

        Assert.Contains("already running", refusal.Message);
        // The refused attempt must leave the running world current; disposing that one is what
        // makes room for the next.
        Assert.Same(World, World.Current);
        World.Dispose();
        using var next = new World(new WorldSettings());
        Assert.Same(next, World.Current);
    }

    /// <summary>
    /// The non-nullable target is what gets reported when unset; the nullable spare may stay empty
    /// without an error.
    /// </summary>
    private sealed class Wired : Component
    {
        public Node target = null!;
        public Node? spare;
        public string label = "";
    }

    // Its methods are private on purpose: messages reach them all the same, which the compiler cannot see.
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Reached by messages.")]
    private sealed class Listener : Component
    {
        public int Total { get; private set; }

        private void Add(int amount) => Total += amount;

        /// <summary>
        /// Doubles once on the call and once a frame later, so a total multiplied by 4 proves that
        /// the message started a routine and did not just call the method.
        /// </summary>
        private IEnumerator<Wait> Twice()
        {
            Total *= 2;
            yield return Wait.Frame;
            Total *= 2;
        }
    }
}
