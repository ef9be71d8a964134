namespace Pluvo.Hub;

/// <summary>
/// Puts the engine back as the hub needs it after a game. That happens between the game's last scene and the next one: until
/// then the game may still ask for its assets, pause or mute, even from the callbacks of its dying objects.
/// </summary>
internal sealed class GameCleanUp : IWorldSystem
{
    /// <summary>Lets the tap on the way out be heard, but not the rest of a victory tune.</summary>
    private const float LongestRingOut = 0.6f;

    private readonly List<Package> released = [];

    public static GameCleanUp Current => World.Current.System<GameCleanUp>();

    public void Release(Package package) => released.Add(package);

    public void OnSceneReplaced() => Finish();

    public void Finish()
    {
        if (released.Count == 0)
            return;
        foreach (var package in released)
        {
            Assets.Unmount(package);
            package.Unload();
        }

        released.Clear();
        Time.Scale = 1;
        Audio.StopEffects(LongestRingOut);
        Audio.RestoreVolumes();
    }
}
