/*
 * One component plays three parts, told apart by the quantity given to Setup: 0 is an obstacle, 1
 * to 3 a pile, and BonusMark a bonus pile. SetSprite turns that number into box, angle and
 * picture. The box then decides which way a chain member's touch reaches the controller: as an
 * overlap for piles, as a contact for what is solid.
 */
namespace qz018tovikepraia;

/// <summary>What lies in a lane: a pile to pick up, an obstacle, or a bonus pile that takes a friend to carry.</summary>
public sealed class Obstacle : PoolObject
{
    public const int LargestPile = 3;

    /// <summary>The quantity that asks for a bonus pile.</summary>
    public const int BonusMark = 5;
    public const int BonusWorth = 100;

    public int quantity;
    public int type;

    // Piles are easy to reach, and what is solid is easy to miss.
    public Vector2 pileSize;
    /// <summary>
    /// Used for obstacles and bonus piles alike.
    /// </summary>
    public Vector2 solidSize;

    public void Setup(int newType, int newQuantity)
    {
        (type, quantity) = (newType, newQuantity);
        SetSprite(quantity);
    }

    public void SetSprite(int pieces)
    {
        if (GameControllerNew.instance is null)
            return;
        // Piles turn by quarters, so 90 with a draw of 3 makes 360, which wraps to 0. Obstacles
        // stay upright.
        Node.Angle = pieces > 0 ? (Node.Angle + 90 * Rng.Range(0, 4)) % 360 : 0;
        var box = Get<HitBox>();
        box.Trigger = pieces is > 0 and < BonusMark;
        box.Size = box.Trigger ? pileSize : solidSize;
        // The mark is only a request: from here on the quantity is what the pile is worth.
        if (pieces == BonusMark)
            quantity = BonusWorth;

        // One less than a friend at the same height, who is thus drawn in front.
        picture.SortingOrder = Depth.OrderAt(Node.Y) - 1;
        picture.Sprite = pieces switch
        {
            0 => preLoaderImages.GetImageObestacle(Rng.Range(0, 2)),
            1 => Litter(Rng.Range(0, 3)),
            2 => Litter(3),
            3 => Litter(4),
            BonusMark => Litter(5),
            _ => picture.Sprite,
        };
    }

    public void ReduceQuantity()
    {
        // A pile of 3 becomes 2, takes the picture for two and remains a trigger.
        if (--quantity <= 0)
            RetrieveToPool();
        SetSprite(quantity);
    }

    protected override void OnFrame() => Scroll(GameControllerNew.instance?.scrollingSpeed);

    protected override void OnContactStay(Contact contact)
    {
        // Comes again for as long as the touch lasts, so the controller can get the same item many
        // times.
        if (contact.Other.Tag == PlayerController.MemberTag)
            GameControllerNew.instance?.PlayerHitObstacle(this);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Tag == PlayerController.MemberTag && Get<HitBox>().Trigger)
            GameControllerNew.instance?.PlayerCollectedTrash(this);
    }

    private Sprite? Litter(int index) => type switch
    {
        TrashType.Plastic => preLoaderImages.GetImageCollectablePlasticGame1(index),
        TrashType.Paper => preLoaderImages.GetImageCollectablePaperGame1(index),
        TrashType.Metal => preLoaderImages.GetImageCollectableMetalGame1(index),
        _ => picture.Sprite,
    };
}
