namespace qz012kelmo;

/// <summary>The part of the interface that fades while the heroine passes behind it.</summary>
public sealed class GameHud : Component
{
    public List<Image> hudImgs = [];
    public List<Label> hudTxts = [];

    /// <summary>True lets the heroine show through.</summary>
    public void ChangeHudOpacity(bool show)
    {
        float alpha = show ? 0.5f : 1;
        foreach (var image in hudImgs)
            image.Colour = Colour.White.WithAlpha(alpha);
        foreach (var text in hudTxts)
            text.Alpha = alpha;
    }
}
