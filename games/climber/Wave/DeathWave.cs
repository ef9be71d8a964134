namespace qz012kelmo;

/// <summary>
/// The rising wave. It climbs at the level's speed, is dragged along when far behind, and shows once it is close.
/// </summary>
public sealed class DeathWave : Component
{
    private const float SpeedFactor = 1.5f;

    /// <summary>On screen it rises this many times faster than it gains.</summary>
    private const float Looming = 3;

    /// <summary>The farthest that it lags.</summary>
    public float minDistance;
    public float distToAppear;

    public StageController sControl = null!;
    public SpriteView bg = null!;

    private float dWaveProg;
    private float speed;
    private bool updatedSize;

    public Player? player { get => field.Live; set; }

    public float GetMinDistance() => minDistance;

    public void SetSpeed(float factor) => speed = sControl.lvlDes.LevelChart("waveSpeed") * factor * SpeedFactor;

    protected override void OnStart()
    {
        dWaveProg = sControl.GetDWaveProg();
        Node.Position = new(0, sControl.screenBot, -8);
        SetSpeed(1);
    }

    protected override void OnFrame()
    {
        if (!updatedSize && Get<SpriteView>().Sprite is { } water)
        {
            Node.LocalScale = new(bg.Bounds.Width / water.WorldSize.X, 1, 1);
            updatedSize = true;
        }

        float farthest = sControl.progression - minDistance;
        if (player is { onCheckPoint: false })
        {
            dWaveProg = Math.Max(farthest, dWaveProg + speed * Time.Delta);
            float shown = Math.Max(0, dWaveProg - (sControl.progression - distToAppear));
            Node.LocalXY = new(0, Looming * shown - Camera.Main.HalfHeight);
            sControl.SetDWaveProg(dWaveProg);
        }

        if (dWaveProg <= farthest)
            SetSpeed(1);
    }
}
