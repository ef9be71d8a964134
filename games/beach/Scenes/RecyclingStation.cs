/*
 * Builds the sorting place under one root node, so that whoever holds the root holds all of it.
 * The constructor makes the backdrop and sea, then a bin for each kind, then the queue with its
 * carrier template and the spot. The scene builder reads the three properties to wire the
 * controllers.
 */
namespace qz018tovikepraia;

/// <summary>The place of the sorting: three bins, and the spot to which the friends bring the pieces.</summary>
internal sealed class RecyclingStation
{
    private const float CarrierY = 0.25f;
    private const int BinOrder = 20;

    /// <summary>
    /// The index here becomes the bin's trash number, picture and place: 0 is paper at x -1.15, 1
    /// plastic at 1.65, 2 metal at 4.45. Reordering the names renumbers the bins.
    /// </summary>
    private static readonly string[] Kinds = ["paper", "plastic", "metal"];

    public RecyclingStation(Node root)
    {
        Background = root.Child("Backdrop").AsCanvas(CanvasMode.Camera, Screens.BackdropOrder).Picture("beach/station", (0, 0));
        root.Sprite("beach/sea-1", 3, 0.55f, order: -1).Node.Drifting(0.15f).Swaying();
        Bins = [.. Enumerable.Range(0, Kinds.Length).Select(type => Bin(root, type))];
        Queue = root.Child("queue", -7.4f, CarrierY).Add<QueueController>();
        (Queue.queueMember, Queue.spot, Queue.speed) = (Carrier(), root.Child("spot", -4.5f, CarrierY - 1), 12);
    }

    public Image Background { get; }

    public TrashCan[] Bins { get; }

    public QueueController Queue { get; }

    private static TrashCan Bin(Node root, int type)
    {
        var bin = root.Child($"{Kinds[type]} bin", -1.15f + 2.8f * type, -2.1f).Add<TrashCan>();
        (bin.trash, bin.picture) = (type, bin.Node.Sprite($"beach/{Kinds[type]}-bin", order: BinOrder));
        bin.Node.Add<HitBox>().Size = new(2.5f, 2.9f);
        return bin;
    }

    /// <summary>
    /// A template rather than a node in the scene; the queue gets it as its queueMember. The held
    /// piece has order 6 and the puppet 5, so the piece is drawn in front.
    /// </summary>
    private static Node Carrier()
    {
        var carrier = Node.Template("carrier");
        carrier.Sprite("beach/paper-held-0", 0.7f, -0.5f, order: 6).Named("piece");
        carrier.Add<StatePlayer>().Machine = Moves.Carrying();
        carrier.Add<QueueMember>();
        carrier.Add<Costume>().figure = carrier.Puppet(Animal.Capybara, 2.9f, new(0, -1.45f), order: 5);
        return carrier;
    }
}
