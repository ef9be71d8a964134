namespace Pluvo.Common;

/// <summary>Pluvo, the rain cloud, floating about his object. He takes any pose, and greys and pours when sad.</summary>
public sealed class PluvoPuppet : Performer
{
    private const int DropCount = 5;
    private const float DropsPerSecond = 0.7f;

    private static readonly Colour Gloom = Colour.Hex(0xc4cde6);

    /// <summary>False keeps him dry.</summary>
    public bool Rains = true;

    [Copied] private SpriteView nearArm = null!;
    [Copied] private SpriteView farArm = null!;
    [Copied] private SpriteView[] drops = [];

    private float fallen;
    private float gloom;

    private protected override bool IsAtRest => gloom == ((Face ?? Stance.Face) == Common.Face.Sad ? 1 : 0);

    /// <summary>The cloud alone, without its drops.</summary>
    private protected override float DrawnHeight => 130;

    private protected override void Assemble(Node middle)
    {
        Shadow.Enabled = false;
        Shadow.Node.LocalXY = new(0, -150 * Pixel);
        drops = new SpriteView[DropCount];
        for (int i = 0; i < DropCount; i++)
        {
            drops[i] = Piece(middle, "drop");
            drops[i].Sprite = Assets.Sprite("cast/pluvo/drop");
        }

        nearArm = Piece(middle, "near arm");
        farArm = Piece(middle, "far arm");
        nearArm.Sprite = farArm.Sprite = Assets.Sprite("cast/pluvo/arm");
        Head = Piece(middle, "head");
        Crown = Head.Node.Child("crown", 0, 58 * Pixel);
        NearHand = nearArm.Node.Child("hand", 0, -32 * Pixel);
        FarHand = farArm.Node.Child("hand", 0, -32 * Pixel);
        LoadHeads("cast/pluvo");
    }

    private protected override Stance Adapt(Stance stance) => stance with
    {
        Rise = stance.Rise * 0.6f - stance.Sink + 6 * Liveliness * float.SinPi(Age * 0.7f),
        Spin = stance.Spin + (stance.Lean + stance.Tilt) * 0.5f,
        Stretch = stance.Stretch * 1.4f,
    };

    private protected override void Arrange(in Stance stance, float delta)
    {
        // His arms are on his sides and would be lost behind him if they swung inwards.
        float near = Math.Clamp(26 - stance.NearArm, 15, 145);
        float far = Math.Clamp(stance.FarArm + 16, 15, 145);
        Place(nearArm, -94, near / 6 - 26, -near);
        Place(farArm, 95, far / 6 - 26, far);

        gloom = Maths.Approach(gloom, (Face ?? stance.Face) == Common.Face.Sad ? 1 : 0, delta * 3);
        Head.Colour = nearArm.Colour = farArm.Colour = Tint.WithAlpha(Head.Alpha) * Colour.Mix(Colour.White, Gloom, gloom);

        // Settling, the rain slows and its drops shrink away.
        fallen = (fallen + delta * Liveliness * DropsPerSecond * (1 + 1.5f * gloom)) % 1;
        for (int i = 0; i < DropCount; i++)
        {
            // Every other drop falls only in a downpour.
            float share = (fallen + i * 0.67f) % 1;
            float size = Math.Min(1, (1 - share) * 4) * (i % 2 == 0 ? 1 : gloom) * Liveliness;
            drops[i].Enabled = Rains && size > 0;
            drops[i].Node.Scale = size;
            Place(drops[i], (i - DropCount / 2) * 25, -42 - 80 * share, 0);
        }
    }
}
