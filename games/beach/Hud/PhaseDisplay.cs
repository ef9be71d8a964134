namespace qz018tovikepraia;

/// <summary>What every display of the game does: counts, their pulse, and the state of the two sound buttons.</summary>
public abstract class PhaseDisplay : Component
{
    protected const int NormalSize = 0;
    protected const int ResultSize = 2;
    protected const int PulseSize = 3;

    private const float PulseSeconds = 0.5f;

    private Routine? _font;

    /// <summary>A new piece is on offer, and needs its pictures.</summary>
    public bool canChangeImg { get; set; }

    /// <summary>The counter that pulses at this moment, if any.</summary>
    protected abstract Label? Pulsing { get; }

    public abstract void UpdateGameUI(int score, int count);

    public abstract void ToggleSfxBtn(bool muted);

    public abstract void ToggleMusicBtn(bool muted);

    public void IncreaseFont()
    {
        _font?.Stop();
        if (Pulsing is { } counter)
            _font = Run(Pulse(counter));
    }

    protected abstract int FontSize(int entry);

    private IEnumerator<Wait> Pulse(Label counter)
    {
        counter.FontSize = FontSize(PulseSize);
        yield return Wait.Seconds(PulseSeconds);
        counter.FontSize = FontSize(NormalSize);
    }
}
