namespace Pluvo.Common;

/// <summary>An animal of the cast, standing on its object. Its joints are those of content/pieces/cast.svg.</summary>
public sealed class Puppet : Performer
{
    private const float MiddleHeight = 110;
    private const float HipHeight = 46;
    private const float SeatDrop = 26;
    private const float ArmLength = 48;

    [Copied] private SpriteView tail = null!;
    [Copied] private SpriteView farLeg = null!;
    [Copied] private SpriteView nearLeg = null!;
    [Copied] private SpriteView farArm = null!;
    [Copied] private SpriteView body = null!;
    [Copied] private SpriteView topper = null!;
    [Copied] private SpriteView nearArm = null!;

    /// <summary>Who it is. It can change at any time, and keeps its pose and props.</summary>
    public Animal Animal
    {
        get;
        set
        {
            field = value;
            string folder = value.Folder;
            LoadHeads(folder);
            body.Sprite = Assets.Sprite($"{folder}/body");
            nearArm.Sprite = farArm.Sprite = Assets.Sprite($"{folder}/arm");
            nearLeg.Sprite = farLeg.Sprite = Assets.Find<Sprite>($"{folder}/leg");
            tail.Sprite = Assets.Find<Sprite>($"{folder}/tail");
            topper.Sprite = Assets.Find<Sprite>($"{folder}/topper");
        }
    }

    /// <summary>The middle of its belly, which props can be put under.</summary>
    [Copied]
    public Node Belly { get; private set; } = null!;

    private protected override float DrawnHeight => 250;

    private protected override void Assemble(Node middle)
    {
        middle.LocalXY = new(0, MiddleHeight * Pixel);
        var hips = middle.Child("hips", 0, (HipHeight - MiddleHeight) * Pixel);
        tail = Piece(hips, "tail");
        farLeg = Piece(hips, "far leg");
        nearLeg = Piece(hips, "near leg");
        farArm = Piece(hips, "far arm");
        body = Piece(hips, "body");
        Head = Piece(hips, "head");
        nearArm = Piece(hips, "near arm");
        topper = Piece(Head.Node, "topper");
        Crown = Head.Node.Child("crown", 0, 104 * Pixel);
        Belly = body.Node.Child("belly", 8 * Pixel, 26 * Pixel);
        NearHand = nearArm.Node.Child("hand", 0, -ArmLength * Pixel);
        FarHand = farArm.Node.Child("hand", 0, -ArmLength * Pixel);
        Animal = Animal.Capybara;
    }

    private protected override Stance Adapt(Stance stance)
    {
        if (nearLeg.Sprite is not null)
            return stance with { Rise = stance.Rise - SeatDrop * stance.Seated };

        // With no legs to swing, it bounces and beats its tail in their time.
        float stride = (stance.NearLeg - stance.FarLeg) * (1 - stance.Seated);
        float rise = Math.Max(0, stance.Rise) + Math.Abs(stride) * 0.1f;
        return stance with { Rise = rise, Wag = stance.Wag * 0.5f + stride * 0.08f };
    }

    private protected override void Arrange(in Stance stance, float delta)
    {
        body.Node.Parent!.Angle = -stance.Lean;
        Place(tail, -34, 4, -stance.Wag);
        Place(Head, 0, 78 - stance.Sink, -stance.Tilt);

        // A raised arm slides outwards, to clear the big head.
        Place(nearArm, -34 + Math.Min(stance.NearArm, 0) / 12 + Math.Max(stance.NearArm, 0) / 6, 54, stance.NearArm);
        Place(farArm, 36 + Math.Abs(stance.FarArm) / 16, 56, stance.FarArm);

        // The hips turn with the stride, so that legs which cross part as widely as legs which spread.
        float crossing = Maths.Share(0, 60, stance.NearLeg - stance.FarLeg) * 28 * (1 - stance.Seated);
        Place(nearLeg, -20 + crossing + 8 * stance.Seated, -2 * stance.Seated, stance.NearLeg + stance.Lean);

        // A kicking leg reaches out from behind the belly.
        float reach = float.Lerp(Math.Max(stance.FarLeg, 0) / 6, 17, stance.Seated);
        Place(farLeg, 21 - crossing + reach, 4 * stance.Seated, stance.FarLeg + stance.Lean);

        bool legsInFront = stance.Seated > 0.5f;
        if (legsInFront != nearLeg.Node.SiblingIndex > body.Node.SiblingIndex)
        {
            // Either way, the pair that is behind changes places with the pair that is in front.
            (legsInFront ? farLeg : farArm).Node.SiblingIndex = 4;
            (legsInFront ? nearLeg : body).Node.SiblingIndex = 4;
        }

        topper.Enabled = Crown.FindBelow<SpriteView>()?.Sprite is null;
    }
}
