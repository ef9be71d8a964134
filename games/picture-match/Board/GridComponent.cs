namespace qz025tramelio;

/// <summary>A cell of the board: a cover over its part of the picture, and a trigger that notices the dragged piece.</summary>
public sealed class GridComponent : Component
{
    public const string PieceTag = "Puzzle";

    public Image image = null!;
    public HitBox trigger = null!;

    private int id;

    /// <summary>It has not taken a drop in this level.</summary>
    public bool canCollide { get; private set; } = true;

    public int GetId() => id;

    public void SetId(int value) => id = value;

    public void SetSprite(Sprite sprite) => image.Sprite = sprite;

    public void SetCanCollide(bool can) => canCollide = can;

    public void SetImageAlpha(float alpha) => image.Alpha = alpha;

    /// <summary>Becomes the drop cell, if it is usable and what came in is a piece.</summary>
    public void Admit(Node visitor)
    {
        if (canCollide && visitor.Tag == PieceTag)
            GameController.instance?.LogGridComponent(this);
    }

    protected override void OnOverlapEnter(Collider other) => Admit(other.Node);

    // The layout sizes only the rectangle.
    protected override void OnLateFrame() => trigger.Size = Node.Rect.Size;
}
