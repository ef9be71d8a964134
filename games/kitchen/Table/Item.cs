namespace qz030Kizmorada;

/// <summary>A thing in the queue. It moves up, shakes when sent the wrong way, and flies to its place.</summary>
public sealed class Item : Component
{
    private const float DimmedAlpha = 0.5f;

    /// <summary>Seconds to the next slot. No longer than the flight, or a shake would return to a half-way place.</summary>
    public float updateTime;

    public float movimentTime;
    public float shakeTime;

    /// <summary>How far from the world's origin, not from the slot, a shake starts.</summary>
    public float shakeFactor;

    public Destination destination;

    private SpriteView spriteRenderer = null!;

    /// <summary>The sorting order that it takes when its change of size ends.</summary>
    private int layer;

    public void UpdateVisual(int layer, float scaleFactor, float positionFactorX, float positionFactorY, bool isInstant)
    {
        this.layer = layer;
        UpdatePosition(positionFactorX, positionFactorY, isInstant);
        UpdateScale(scaleFactor, isInstant);
    }

    public void UpdatePosition(float positionFactorX, float positionFactorY, bool isInstant) =>
        Node.MoveTo(new Vector3(positionFactorX, positionFactorY, 0), isInstant ? 0 : updateTime);

    public void UpdateScale(float scaleFactor, bool isInstant) =>
        Node.ScaleTo(scaleFactor, isInstant ? 0 : updateTime).Then(UpdateSpriteLayer);

    public void UpdateSpriteLayer() => spriteRenderer.SortingOrder = layer;

    public void MoveAllow(bool value) => spriteRenderer.Alpha = value ? 1 : DimmedAlpha;

    public bool CheckDestination(Destination target) => target == destination;

    public void Shake(Destination target) => Node.MoveFrom(target.Way * shakeFactor, shakeTime).Then(AllowMovement);

    public void MoveToTarget(Node target) => Node.MoveTo(target.Position, movimentTime).Then(FinishedMoviment);

    public void MoveToTarget(Node[] targetVector)
    {
        var path = Spline.Through([Node.Position, .. targetVector.Select(point => point.Position)]);
        Node.MoveAlong(path, movimentTime).Ease(Ease.OutSine).Then(FinishedMoviment);
    }

    public void FinishedMoviment()
    {
        AllowMovement();
        Node.Destroy();
    }

    public void AllowMovement() => GameController.instance?.AllowMovement();

    protected override void OnCreate() => spriteRenderer = Get<SpriteView>();
}
