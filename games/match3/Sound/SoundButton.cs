namespace PluvoGames.Games.Match3;

/// <summary>The mute button, which draws the muted look over the other one.</summary>
public sealed class SoundButton : Component
{
    public Image imageMuteFill = null!;

    public bool isMuted => qz027match3SoundController.Instance?.isMuted ?? false;

    public void ToggleMute()
    {
        qz027match3SoundController.Instance?.Mute(!isMuted);
        Show();
    }

    protected override void OnStart() => Show();

    private void Show() => imageMuteFill.Fill = isMuted ? 1 : 0;
}
