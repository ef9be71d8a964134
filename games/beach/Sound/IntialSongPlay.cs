namespace qz018tovikepraia;

/// <summary>Silences everything and starts a scene's own music.</summary>
public sealed class IntialSongPlay : Component
{
    public string songToPlay = "";

    protected override void OnCreate()
    {
        qz018SoundController.instance.StopAll();
        qz018SoundController.instance.Play(songToPlay);
    }
}
