namespace Pluvo.Engine.Tests;

/// <summary>The order of a frame that games lean on, written down callback by callback, a frame to a line.</summary>
public sealed class FrameOrderTests : TestWorld
{
    private readonly List<string> diary = [];

    /// <summary>Each situation: what happens in it, and the diary that it must leave.</summary>
    private static readonly Dictionary<string, (Action<FrameOrderTests> Play, string Expected)> Situations = new()
    {
        ["born in a frame callback"] = (test => test.BornInAFrameCallback(),
            "parent create, parent enable"
            + " | parent start, parent physics, parent frame, child create, child enable, child start, parent late, child late"
            + " | parent physics, child physics, parent frame, child frame, parent late, child late"),
        ["pressed during a scene's first frame"] = (test => test.PressedDuringTheFirstFrame(),
            "| button start | button down | button up, button click"),
        ["released over a neighbour"] = (test => test.ReleasedOverANeighbour(from: 540, to: 740),
            "| left start, right start | left down | | left up"),
        // Ten pixels from the press, short of a drag.
        ["released over a neighbour, too near for a drag"] = (test => test.ReleasedOverANeighbour(from: 635, to: 645),
            "| left start, right start | left down | | left up"),
        ["destroyed, and spawning as it dies"] = (test => test.DestroyedAndSpawningAsItDies(),
            "dying create, dying enable, dying loaded | dying start, dying physics, dying frame, dying late"
            + " | dying physics, dying frame, dying late, dying disable, dying destroy, orphan create, orphan enable,"
            + " orphan disable, orphan destroy | left: Main Camera"),
        // Where a host keeps its window up to date during a long step, as a scene is built too. The camera that the scene is
        // given has a callback of its own as it is switched on.
        ["with the host's turn between callbacks"] = (test => test.WithTheHostsTurnBetweenCallbacks(),
            "built create, host, built enable, host, host, built loaded, host"
            + " | built start, host, built physics, host, built frame, host, built late, host"),
    };

    public static TheoryData<string> Names => [.. Situations.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Callbacks_come_in_the_promised_order(string situation)
    {
        var (play, expected) = Situations[situation];

        play(this);

        Assert.Equal(expected, Written());
    }

    private void BornInAFrameCallback()
    {
        var parent = Diarist.On(new Node("parent"), diary);
        parent.Write += what => _ = what == "frame" && Node.Find("child") is null ? Diarist.On(new Node("child"), diary) : null;
        Frames(2);
    }

    private void PressedDuringTheFirstFrame()
    {
        Load(scene => Touched.On(scene.Canvas().Element("button", 0, 0, 200, 200).Add<Image>().Node, diary));
        Press(InputEvent.Down(new(640, 360)), InputEvent.Up(new(640, 360)));
        Frames(1);
    }

    /// <summary>Side by side, the two meet at x = 640; the pointer goes down at one x and is let go at the other.</summary>
    private void ReleasedOverANeighbour(float from, float to)
    {
        Load(scene =>
        {
            var canvas = scene.Canvas();
            Touched.On(canvas.Element("left", -100, 0, 200, 200).Add<Image>().Node, diary);
            Touched.On(canvas.Element("right", 100, 0, 200, 200).Add<Image>().Node, diary);
        });
        Frames(1);
        Press(InputEvent.Down(new(from, 360)), InputEvent.Move(new(to, 360)), InputEvent.Up(new(to, 360)));
    }

    private void DestroyedAndSpawningAsItDies()
    {
        Load(scene => Diarist.On(scene.Child("dying"), diary).Write += what =>
            _ = what == "destroy" ? Diarist.On(new Node("orphan"), diary) : null);
        Frames(1);
        World.Registry.Scene("next", _ => { });
        Scenes.Load("next");
        Frames(2);
        diary.Add($"left: {string.Join(", ", World.Nodes.Select(node => node.Name))}");
    }

    private void WithTheHostsTurnBetweenCallbacks()
    {
        World.BetweenCalls = () => diary.Add("host");
        Load(scene => Diarist.On(scene.Child("built"), diary));
        Frames(1);
    }

    /// <summary>The diary with its frames apart: "a, b | c".</summary>
    private string Written()
    {
        var text = new System.Text.StringBuilder();
        foreach (var line in diary)
        {
            if (line == "|")
                text.Append(text.Length == 0 ? "|" : " |");
            else
                text.Append(text.Length == 0 ? "" : text[^1] == '|' ? " " : ", ").Append(line);
        }

        return text.ToString();
    }

    /// <summary>Steps, and marks where each frame begins.</summary>
    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            diary.Add("|");
            Step();
        }
    }

    private void Press(params InputEvent[] events)
    {
        foreach (var happened in events)
        {
            World.Input.Post(happened);
            Frames(1);
        }
    }

    /// <summary>Writes its start and what the pointer does to it.</summary>
    private sealed class Touched : Component
    {
        private Action<string> write = _ => { };

        public static void On(Node node, List<string> diary) =>
            node.Add<Touched>(touched => touched.write = what => diary.Add($"{node.Name} {what}"));

        protected override void OnStart() => write("start");

        protected override void OnPointerDown(Pointer pointer) => write("down");

        protected override void OnPointerUp(Pointer pointer) => write("up");

        protected override void OnPointerClick(Pointer pointer) => write("click");
    }
}
