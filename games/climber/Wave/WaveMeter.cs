namespace qz012kelmo;

/// <summary>A gauge that shortens as the wave closes on the heroine, while its roar grows.</summary>
public sealed class WaveMeter : Component
{
    /// <summary>The wave counts as far away within this share of its greatest lag.</summary>
    private const float CalmShare = 0.2f;

    public StageController sControl = null!;
    public UiRect playerIcon = null!;
    public UiRect waveIcon = null!;
    public UiRect waveFill = null!;

    public Player? player;
    public DeathWave dWave = null!;

    private float maxY;
    private float minY;

    /// <summary>The wave's closeness, from 0 to 0.8.</summary>
    public float dist { get; private set; }

    public void SetMeter()
    {
        playerIcon.Node.LocalXY = new(0, maxY + playerIcon.Height / 2);
        waveFill.Node.LocalXY = new(0, minY);
        waveFill.Size = new(Node.Rect.Width, 0);
        playerIcon.Get<Theme>().SetTheme();
    }

    protected override void OnStart()
    {
        maxY = Node.Rect.Height / 2;
        minY = -maxY;
        qz012kelmoSoundController.instance.PlayWaveLoop();
    }

    protected override void OnFrame()
    {
        float lag = sControl.progression - sControl.dWaveProg;
        dist = Math.Clamp(1 - lag / dWave.GetMinDistance() - CalmShare, 0, 1 - CalmShare);
        float half = maxY * (1 - dist);
        Node.Rect.Height = 2 * half;
        Place(playerIcon, 1);
        Place(waveIcon, -1);
        qz012kelmoSoundController.instance.SetWaveLoopVolume(dist);

        void Place(UiRect icon, int end) =>
            icon.Node.LocalXY = icon.Node.LocalXY.WithY(end * (half + icon.Height * icon.Node.Scale / 3));
    }

    protected override void OnDestroy() => qz012kelmoSoundController.Existing?.StopWaveLoop();
}
