namespace Pluvo.Engine.Tests;

/// <summary>The order of a frame that games lean on, written down callback by callback, a frame to a line.</summary>
public sealed class FrameOrderTests : TestWorld
{
    private readonly List<string> diary = [];

    [Theory]
    [InlineData("born in a frame callback",
        "parent create, parent enable"
        + " | parent start, parent physics, parent frame, child create, child enable, child start, parent late, child late"
        + " | parent physics, child physics, parent frame, child frame, parent late, child late")]
    [InlineData("pressed during a scene's first frame",
        "| button start | button down | button up, button click")]
    [InlineData("released over a neighbour",
        "| left start, right start | left down | | left up")]
    [InlineData("released over a neighbour, too near for a drag",
        "| left start, right start | left down | | left up")]
    [InlineData("destroyed, and spawning as it dies",
        "dying create, dying enable, dying loaded | dying start, dying physics, dying frame, dying late"
        + " | dying physics, dying frame, dying late, dying disable, dying destroy, orphan create, orphan enable,"
        + " orphan disable, orphan destroy | left: Main Camera")]
    public void Callbacks_come_in_the_promised_order(string situation, string expected)
    {
        switch (situation)
        {
            case "born in a frame callback":
                var parent = Diarist.On(new Node("parent"), diary);
                parent.Write += what => _ = what == "frame" && Node.Find("child") is null ? Diarist.On(new Node("child"), diary) : null;
                Frames(2);
                break;

            case "pressed during a scene's first frame":
                Load(scene => Touched.On(scene.Canvas().Element("button", 0, 0, 200, 200).Add<Image>().Node, diary));
                Press(InputEvent.Down(new(640, 360)), InputEvent.Up(new(640, 360)));
                Frames(1);
                break;

            case "released over a neighbour":
            case "released over a neighbour, too near for a drag":
                // Side by side, they meet at x = 640; the near release is 10 pixels from the press, short of a drag.
                Load(scene =>
                {
                    var canvas = scene.Canvas();
                    Touched.On(canvas.Element("left", -100, 0, 200, 200).Add<Image>().Node, diary);
                    Touched.On(canvas.Element("right", 100, 0, 200, 200).Add<Image>().Node, diary);
                });
                Frames(1);
                var (from, to) = situation.EndsWith("drag") ? (635, 645) : (540, 740);
                Press(InputEvent.Down(new(from, 360)), InputEvent.Move(new(to, 360)), InputEvent.Up(new(to, 360)));
                break;

            case "destroyed, and spawning as it dies":
                Load(scene => Diarist.On(scene.Child("dying"), diary).Write += what =>
                    _ = what == "destroy" ? Diarist.On(new Node("orphan"), diary) : null);
                Frames(1);
                World.Registry.Scene("next", _ => { });
                Scenes.Load("next");
                Frames(2);
                diary.Add($"left: {string.Join(", ", World.Nodes.Select(node => node.Name))}");
                break;
        }

        Assert.Equal(expected, Written());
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
