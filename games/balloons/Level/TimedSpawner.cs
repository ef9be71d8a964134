namespace qz008pamin;

/// <summary>Sends pieces in from either side, more often the longer the level has been played.</summary>
public abstract class TimedSpawner : Spawner
{
    /// <summary>Seconds of play after which the interval no longer changes.</summary>
    private const float FastestAfter = 60;

    private float time;

    /// <summary>Seconds between two pieces.</summary>
    public float param_spaw => total_time switch
    {
        < 15 => 3,
        < 30 => 2.5f,
        < 45 => 2,
        < FastestAfter => 1.6f,
        _ => 1.3f,
    };

    /// <summary>Seconds of play, counted only until the pace is at its fastest.</summary>
    public float total_time { get; private set; }

    protected abstract Node[] Templates { get; }

    public override void Restart()
    {
        base.Restart();
        time = total_time = 0;
    }

    protected override void OnFrame()
    {
        if (IsHalted)
            return;
        if (total_time < FastestAfter)
            total_time += Time.Delta;
        time += Time.Delta;
        if (time <= param_spaw)
            return;
        time = 0;
        int side = Rng.Range(1, 3);
        Rng.Pick(Templates).Copy(at: new Vector3(PlaceOf(side).X, Rng.Range(-3, 3), 0)).Get<Traveller>().t = side;
    }
}
