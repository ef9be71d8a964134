namespace Pluvo.Hub;

/// <summary>
/// Tells the family, once, that the disk is full and that what changes now is not kept, and again when there is room. It
/// comes over whatever screen is up, hub or game, goes by itself, and a touch sends it away sooner.
/// </summary>
public sealed class DiskFullNotice : Component
{
    public const string Name = "disk full notice";

    public const string FullWords = "O disco está cheio! O que mudar agora não vai ficar guardado até liberar espaço.";
    public const string RoomWords = "Pronto, já tem espaço! Tudo o que mudar volta a ficar guardado.";

    private const float FullSeconds = 10;
    private const float RoomSeconds = 4;

    // Over the windows and the game, under the fade between scenes.
    private const int Order = 900;
    private const float Width = 720;
    private const float Height = 108;

    public Label words = null!;
    public PluvoPuppet pluvo = null!;

    /// <summary>Starts listening to the disk. Called at every start of the hub; listening twice is listening once.</summary>
    public static void Watch()
    {
        Services.Room.Changed -= OnRoomChanged;
        Services.Room.Changed += OnRoomChanged;
    }

    /// <summary>Says again that the disk is full, for a change that was asked for and could not be kept.</summary>
    public static void Remind() => (Node.Find<DiskFullNotice>() ?? Build()).Say(isShort: true);

    /// <summary>Shows the words for the disk as it is now, and gives them time to be read.</summary>
    public void Say(bool isShort)
    {
        (words.Text, pluvo.Pose, pluvo.Rains) = isShort ? (FullWords, Pose.Sad, true) : (RoomWords, Pose.Cheer, false);
        StopRoutines();
        Run(GoAfter(isShort ? FullSeconds : RoomSeconds));
    }

    private static void OnRoomChanged()
    {
        var notice = Node.Find<DiskFullNotice>() ?? Build();
        notice.Say(Services.Room.IsShort);
    }

    private static DiskFullNotice Build()
    {
        var root = new Node(Name).AsCanvas(order: Order);
        root.KeepAcrossScenes();
        var notice = root.Add<DiskFullNotice>();
        var box = root.Box("notice", Anchor.TopCentre.By(0, -Height / 2 - 16), Width, Height).AsButton(root.Destroy);
        (box.Feedback.Sound, box.Feedback.Face.PopsFrom) = ("sfx/bubble", 0.5f);
        box.Face = box.Feedback.Face.Node.Skin("ui/panel");
        var face = box.Face.Node;
        notice.pluvo = face.PluvoPuppet(62, new(-Width / 2 + 80, 4));
        notice.words = face.Text("", (50, 0), 26, width: Width - 170, lines: 2);
        return notice;
    }

    private IEnumerator<Wait> GoAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Node.Destroy();
    }
}
