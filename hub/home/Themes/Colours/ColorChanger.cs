/// <summary>Paints up to thirty linked elements in the theme's colours, only when asked to.</summary>
public sealed class ColorChanger : Component
{
    /// <summary>
    /// The number alone decides the colour: 1 to 14 and 30 take the front one, 15 to 29 the back
    /// one, fifteen links each.
    /// </summary>
    public Node? gameObject1, gameObject2, gameObject3, gameObject4, gameObject5, gameObject6;
    public Node? gameObject7, gameObject8, gameObject9, gameObject10, gameObject11, gameObject12;
    public Node? gameObject13, gameObject14, gameObject15, gameObject16, gameObject17, gameObject18;
    public Node? gameObject19, gameObject20, gameObject21, gameObject22, gameObject23, gameObject24;
    public Node? gameObject25, gameObject26, gameObject27, gameObject28, gameObject29, gameObject30;

    /// <summary>
    /// CanvasUpdateColors broadcasts this method's name, so renaming it here alone would stop the
    /// repaint. Both colours are asked of ColorHelper on each call, and none is kept here.
    /// </summary>
    public void updateColors()
    {
        // The last link belongs with the first fourteen.
        Paint(
            ColorHelper.GetFrontgroundColor(),
            gameObject1, gameObject2, gameObject3, gameObject4, gameObject5, gameObject6, gameObject7, gameObject8,
            gameObject9, gameObject10, gameObject11, gameObject12, gameObject13, gameObject14, gameObject30);
        Paint(
            ColorHelper.GetBackgroundColor(),
            gameObject15, gameObject16, gameObject17, gameObject18, gameObject19, gameObject20, gameObject21, gameObject22,
            gameObject23, gameObject24, gameObject25, gameObject26, gameObject27, gameObject28, gameObject29);
    }

    /// <summary>
    /// The colour is fetched once for the group and given to each element in turn; an unset link
    /// reaches ColorHelper.Paint as null.
    /// </summary>
    private static void Paint(Colour? colour, params ReadOnlySpan<Node?> elements)
    {
        foreach (var element in elements)
            ColorHelper.Paint(element, colour);
    }
}
