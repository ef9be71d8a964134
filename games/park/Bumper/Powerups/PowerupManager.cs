/*
 * Spawns power-ups on a timer that sets itself again, and passes on what they give when taken.
 * Each child node is a place, known by its index, which moves from the free list to the blocked
 * queue when used and back once the power-up's time is over. PowerupBehaviour calls Activate when
 * the child's car touches it.
 */
namespace qz004sukor;

/// <summary>Drops power-ups on its children's places now and then, and hands their effects to the child's car.</summary>
public sealed class PowerupManager : Component
{
    private const float SpawnScale = 0.7f;

    public PlayerCarController player = null!;
    public List<Node> powerups = [];
    public float minTimeToSpawn = 1;
    public float maxTimeToSpawn = 3;
    public float timeToSpawn = 2;

    /// <summary>
    /// An index is either here, free, or in the blocked queue, never in both.
    /// </summary>
    private readonly List<int> current_spawnIndexes = [];
    private readonly Queue<int> blocked_spawnIndexes = [];
    private Node[] spawn_positions_random = [];

    public void Activate(Powerup powerup)
    {
        if (powerup.type == Powerup.Type.SPEED)
            player.OnSpeedPowerup(powerup.modifier);
        else if (powerup.type == Powerup.Type.SCORE)
            player.OnScorePowerup((int)powerup.modifier);
        else
            player.OnTimePowerup(powerup.modifier);
    }

    protected override void OnStart()
    {
        spawn_positions_random = [.. Node.Children];
        current_spawnIndexes.AddRange(Enumerable.Range(0, spawn_positions_random.Length));
        After(timeToSpawn, Spawning);
    }

    private void Spawning()
    {
        if (!GlobalGameState.IsPaused)
        {
            // The first wait is the preset one; from here on each wait is drawn at random. In a
            // pause nothing spawns, but the timer goes on with its last length.
            timeToSpawn = Rng.Range(minTimeToSpawn, maxTimeToSpawn);
            Spawn(Rng.Pick(powerups));
        }

        After(timeToSpawn, Spawning);
    }

    private void Spawn(Node template)
    {
        // With every place blocked, this round is skipped and the timer tries again later.
        if (current_spawnIndexes.Count == 0)
            return;

        int index = Rng.Pick(current_spawnIndexes);
        // Removes by value, not by position in the list.
        current_spawnIndexes.Remove(index);
        blocked_spawnIndexes.Enqueue(index);

        var powerup = template.Copy(at: spawn_positions_random[index].Position).Get<PowerupBehaviour>();
        (powerup.manager, powerup.Node.LocalScale) = (this, new Vector3(SpawnScale));

        // This delay runs through a pause, unlike the power-up's life.
        After(powerup.timeToDestroy, RestoreFirstIndex);
    }

    private void RestoreFirstIndex()
    {
        // The timer does not know its index and frees the place blocked longest, which matches as
        // long as all templates have the same timeToDestroy. Taking a power-up early does not free
        // its place sooner.
        if (blocked_spawnIndexes.TryDequeue(out int index))
            current_spawnIndexes.Add(index);
    }
}
