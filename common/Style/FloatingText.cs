namespace Pluvo.Common;

/// <summary>Lifts the label on its object, fades it and then destroys the object, in unscaled time.</summary>
public sealed class FloatingText : Component
{
    /// <summary>In pixels.</summary>
    public const float Rise = 90;

    private const float Seconds = 0.95f;

    private float age;
    private float startY;

    protected override void OnStart() => startY = Node.Y;

    protected override void OnFrame()
    {
        age += Time.UnscaledDelta / Seconds;
        Node.Y = startY + Rise * Ease.OutQuad.At(age);
        Get<Label>().Alpha = Maths.Share(1, 0.7f, age);
        if (age >= 1)
            Node.Destroy();
    }
}
