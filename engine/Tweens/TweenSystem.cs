namespace Pluvo.Engine;

/// <summary>Runs the world's tweens, oldest first.</summary>
internal sealed class TweenSystem : IWorldSystem
{
    private readonly List<Wobble> laid = [];

    public Phase Phase => Phase.Tweens;

    public List<Tween> Tweens { get; } = [];

    public int IdleFrames => Tweens.TrueForAll(static tween => tween.IsSpent) ? int.MaxValue : 0;

    public void Add(Tween tween) => Tweens.Add(tween);

    public void Step()
    {
        LiftWobbles();

        // Tweens made by callbacks wait for the next frame. All that are due begin before any moves, so that a
        // replaced tween neither takes one more step nor completes.
        var count = Tweens.Count;
        for (var i = 0; i < count; i++)
            Drive(Tweens[i], beginning: true);
        for (var i = 0; i < count; i++)
            Drive(Tweens[i], beginning: false);

        Tweens.RemoveAll(static tween => tween.IsSpent);
        foreach (var tween in Tweens)
        {
            if (tween is Wobble { IsRunning: true, IsDone: false } wobble)
            {
                wobble.Lay();
                laid.Add(wobble);
            }
        }
    }

    public void OnSceneReplaced() => Tweens.RemoveAll(static tween => tween.IsSpent);

    /// <summary>Takes punches and shakes off until the end of the next step, so that tweens read and write true values.</summary>
    public void LiftWobbles()
    {
        for (var i = laid.Count - 1; i >= 0; i--)
            laid[i].Lift();
        laid.Clear();
    }

    public void ClearWayFor(Tween starting)
    {
        var claim = starting.Claim;
        if (claim.Axes == 0)
            return;
        foreach (var tween in Tweens)
        {
            if (tween.IsRunning && tween.Claim.Overlaps(claim))
                tween.GiveWay();
        }
    }

    private static void Drive(Tween tween, bool beginning)
    {
        if (tween.Parent is not null || tween.IsDone)
            return;
        try
        {
            if (beginning)
            {
                tween.Clock += tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
                tween.BeginIfDue(tween.Clock);
            }

            // A tween of no length is over before a later one can replace it.
            if (!beginning || tween.Seconds == 0)
                tween.Advance(tween.Clock);
        }
        catch (Exception error)
        {
            tween.Stop();
            Log.Error($"A tween of \"{tween.Node.Path}\" failed: {error.Message}", error);
        }
    }
}
