/*
 * Setup picks a random picture and drawing order for its kind, and each frame scrolls it at the
 * course's speed until it is past the left edge and goes back to the pool.
 */
namespace qz018tovikepraia;

/// <summary>Passing scenery: something out at sea, or something in front of the lanes.</summary>
public sealed class ExtraObj : PoolObject
{
    public const int Sea = 0;
    public const int BeachObject = 1;

    /// <summary>
    /// Lane items are ordered by height times -100, so -499 lies behind and 499 in front of what
    /// stands on the sand near the middle.
    /// </summary>
    private const int SeaOrder = -499;
    private const int PropOrder = 499;
    private const int UmbrellaOrder = 500;
    private const float Drop = 0.5f;

    protected override float Margin => 10;

    public void Setup(int kind)
    {
        var store = preLoaderImages;
        if (kind == Sea)
        {
            Show(store.GetImageLightSeaGame1(Rng.Range(0, store.GetImageLightSeaArray().Length)), SeaOrder);
            return;
        }

        // Doesn't add up over reuse, since SpawnObject sets the position afresh before each Setup.
        Node.Y -= Drop;
        if (Rng.Chance(0.5f))
            Show(store.GetImageProp(Rng.Range(0, store.GetImagePropArray().Length)), PropOrder);
        else
            Show(store.GetImageBeachUmbrella(Rng.Range(0, store.GetBeachUmbrellaArray().Length)), UmbrellaOrder);
    }

    protected override void OnFrame() => Scroll(Course.Speed);

    private void Show(Sprite? sprite, int order) => (picture.Sprite, picture.SortingOrder) = (sprite, order);
}
