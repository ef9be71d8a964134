/*
 * Gets its speed and pictures once in Setup, then climbs each physics step until it passes the
 * ceiling, where it leaves the spawner's list and destroys itself.
 */
namespace qz032tarquela;

/// <summary>A patch of fog that drifts up over the road.</summary>
public sealed class Fog : Component
{
    private const float Ceiling = 41;

    public SpriteView[] fogSprite = [];

    private SpawnerController spawController = null!;
    private bool blowFog;
    private float speed;

    public void Setup(SpawnerController spawnerController, int ID)
    {
        spawController = spawnerController;
        // Without a holder blowFog stays false, so the patch hangs still until the spawner's
        // Delete.
        if (Node.Find<FogHolder>() is not { } holder)
            return;
        speed = Rng.Range(1, 3);
        for (int piece = 0; piece < fogSprite.Length; piece++)
            fogSprite[piece].Sprite = holder.GetSpriteByIndex(PictureOf(ID, piece));
        blowFog = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!blowFog)
            return;
        if (Node.Y > Ceiling)
        {
            spawController.RemoveSpawnedObj(Node);
            Node.Destroy();
            return;
        }

        Node.Y += speed * Time.PhysicsStep;
    }

    /// <summary>
    /// The first matching arm wins, so their order counts: in layout 0, pieces 0 to 2 get picture
    /// 0, pieces 3 and 4 picture 1, and later ones picture 2.
    /// </summary>
    private static int PictureOf(int layout, int piece) => (layout, piece) switch
    {
        (0, <= 2) or (2, <= 6) or (3, <= 4) => 0,
        (0, <= 4) or (1, <= 1) or (2, _) or (3, 6) => 1,
        (4, _) => 2 * piece,
        (5, _) => piece,
        _ => 2,
    };
}
