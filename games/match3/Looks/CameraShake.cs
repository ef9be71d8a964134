namespace PluvoGames.Games.Match3;

/// <summary>Sends the camera on a short random walk, a step a frame, and puts it back.</summary>
public sealed class CameraShake : Component
{
    public float shakeMagnitude = 0.05f;
    public float shakeTime = 0.5f;

    private Camera mainCamera = null!;
    private Vector3 initialPosition;
    private float timeLeft;

    public static CameraShake? instance { get => field.Live; private set; }

    /// <summary>During a shake it only prolongs it, so that the place of rest is never a displaced one.</summary>
    public void ShakeIt()
    {
        if (timeLeft <= 0)
            initialPosition = mainCamera.Node.Position;
        timeLeft = shakeTime;
    }

    protected override void OnCreate() => (instance, mainCamera) = (this, Get<Camera>());

    protected override void OnFrame()
    {
        if (timeLeft <= 0)
            return;
        timeLeft -= Time.Delta;
        if (timeLeft > 0)
            StartShaking();
        else
            StopShaking();
    }

    private void StartShaking() =>
        mainCamera.Node.XY += shakeMagnitude * new Vector2(Rng.Cosmetic.Between(-1, 1), Rng.Cosmetic.Between(-1, 1));

    private void StopShaking() => mainCamera.Node.Position = initialPosition;
}
