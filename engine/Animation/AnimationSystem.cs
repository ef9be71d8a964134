namespace Pluvo.Engine;

/// <summary>Steps every running <see cref="StatePlayer"/>, in the order in which they were enabled.</summary>
internal sealed class AnimationSystem : IWorldSystem
{
    private readonly List<StatePlayer> players = [];

    public Phase Phase => Phase.Animation;

    public int IdleFrames => players.Count == 0 ? int.MaxValue : 0;

    public void Add(StatePlayer player)
    {
        if (!player.IsListed)
            players.Add(player);
        player.IsListed = true;
    }

    public void Step()
    {
        // Players enabled by a clip or its events join the end of the list and are posed in this same frame.
        for (var i = 0; i < players.Count; i++)
        {
            try
            {
                players[i].Step();
            }
            catch (Exception error)
            {
                Log.Error($"The animation of \"{players[i].Node.Path}\" failed: {error.Message}", error);
            }
        }

        players.RemoveAll(static player => !(player.IsListed = player.IsRunning));
    }
}
