/*
 * Takes a friend, a pile or a piece of scenery from the pool, moves it here and only then sets it
 * up.
 */
namespace qz018tovikepraia;

/// <summary>A place beyond the right edge, where pooled things enter the beach.</summary>
public sealed class SpawnObject : Component
{
    private const int FriendLooks = 5;

    public void CreateFriend() => Place(Pool.instance!.GetCollectable()).Setup(Rng.Range(0, FriendLooks));

    public void CreateTrash(int quantity, int type) => Place(Pool.instance!.GetObstacle()).Setup(type, quantity);

    public void CreatSea() => Place(Pool.instance!.GetExtraObject()).Setup(ExtraObj.Sea);

    public void CreateObjs() => Place(Pool.instance!.GetExtraObject()).Setup(ExtraObj.BeachObject);

    private T Place<T>(T thing) where T : PoolObject
    {
        // Has to come before Setup, which works out the drawing order or the drop from the height
        // given here.
        thing.Node.Position = Node.Position;
        return thing;
    }
}
