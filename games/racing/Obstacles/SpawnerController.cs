/*
 * Releases one bat at a time and a stream of fog, and starts and stops the road's penguins.
 * StartSpawn sets the penguins and the fog routines going, and Delete stops them and clears the
 * road. Each bat and fog patch is put on spawnedObjects and takes itself off through
 * RemoveSpawnedObj when it goes, so the list holds what Delete still has to destroy.
 */
namespace qz032tarquela;

/// <summary>A road's obstacles. Its trigger calls the bat; the bat's distances count from its parent.</summary>
public sealed class SpawnerController : Component
{
    private const int BatEntry = 1;
    private const int FirstFogEntry = 2;

    /// <summary>Templates: nothing, the bat, then a fog patch for each layout.</summary>
    public Node?[] objectToSpawn = [];
    public Node[] penguin = [];

    /// <summary>The place of the regular fog, then that of the opening burst.</summary>
    public Node[] fogSpawners = [];
    public bool canSpawnBat = true;

    private readonly List<Node> spawnedObjects = [];
    private bool canSpawnFog;

    public Vector2 Reference => Node.Parent!.XY;

    public void StartSpawn()
    {
        canSpawnBat = true;
        foreach (var thrower in penguin)
            thrower.Get<Penguin>().SetUp();
        // No fog places means no fog; otherwise there must be two, as SpecialFogSpawn reads the
        // second.
        if (fogSpawners.Length == 0)
            return;
        canSpawnFog = true;
        Run(SpecialFogSpawn());
        Run(SpawnFog());
    }

    public void Delete()
    {
        StopRoutines();
        spawnedObjects.ForEach(spawned => spawned.Live?.Destroy());
        spawnedObjects.Clear();
        foreach (var thrower in penguin)
            thrower.Get<Penguin>().DeleteSpawns();
    }

    public void RemoveSpawnedObj(Node spawned) => spawnedObjects.Remove(spawned);

    public Vector2 CalculateBatSpawnPosition(int multiplyFactor, float spawnBounds) =>
        Reference + new Vector2((Rng.Range(10, 20) + spawnBounds) * multiplyFactor, Rng.Range(-spawnBounds / 2, spawnBounds / 2));

    public IEnumerator<Wait> SpawnFog()
    {
        while (canSpawnFog)
        {
            CreateFog(fogSpawners[0]);
            yield return Wait.Seconds(Rng.Range(10f, 20f));
        }
    }

    public IEnumerator<Wait> SpecialFogSpawn()
    {
        yield return Wait.Seconds(1);
        for (int i = 0; i < 3; i++)
        {
            CreateFog(fogSpawners[1]);
            yield return Wait.Seconds(2);
        }
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!canSpawnBat || other.Tag != Car.Tag || other.Get<Car>().AI)
            return;
        // Stays false until the bat has flown far enough away and sets it again, so that no second
        // bat joins the first.
        canSpawnBat = false;
        // A car at a positive X gets a bat 50 to 60 units right of Reference and up to 20 above or
        // below it; any other gets one 42 to 52 units to the left and up to 16 above or below.
        var place = other.Node.X > 0 ? CalculateBatSpawnPosition(1, 40) : CalculateBatSpawnPosition(-1, 32);
        Spawn(BatEntry, place).Get<Bat>().Setup(this, other.Node);
    }

    private void CreateFog(Node place)
    {
        int entry = Rng.Range(FirstFogEntry, objectToSpawn.Length);
        // Layouts count from 0, so entry 2 becomes layout 0.
        Spawn(entry, place.LocalXY).Get<Fog>().Setup(this, entry - FirstFogEntry);
    }

    private Node Spawn(int entry, Vector2 place)
    {
        var spawned = objectToSpawn[entry]!.Copy(at: place.WithZ(0));
        spawnedObjects.Add(spawned);
        return spawned;
    }
}
