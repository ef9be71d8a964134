/*
 * Runs the pause board's entrance and exit, as InGameControl asks. Activate slides the board in
 * and, on arrival, sends the message that AnimationTrigger answers by starting the animation. Both
 * directions first go through Clear, so neither begins with buttons showing.
 */
namespace qz010lotur;

/// <summary>The board that slides in for a pause. It only ever hides its buttons: its animation brings them back.</summary>
public sealed class PauseMenu : Component
{
    private const float SlideFrom = 5;
    private const float SlideTime = 0.5f;

    public Node mute = null!;
    public Node tutorial = null!;
    public Node restart = null!;
    public Node pause = null!;
    public SpriteView? menuRenderer;
    public Sprite? initialSprite;
    public StatePlayer animator = null!;
    public SoundSource m_audioSource = null!;
    public Sound? whistleAudio;
    public SoundSource? whistleAudioSOURCE;

    public void Activate()
    {
        var board = menuRenderer!.Node;
        board.LocalPosition = board.LocalPosition.WithX(SlideFrom);
        Clear(menuRenderer);
        board.MoveXTo(0, SlideTime, local: true).Ease(Ease.Linear).Then(() => board.Send(nameof(AnimationTrigger.StartAnimation)));
        // The mute setting is read as the slide starts, and the whistle sounds as it ends.
        if (!GlobalGameSettings.SoundIsMuted)
            After(SlideTime, WhistleEffect);
    }

    public void Deactivate()
    {
        // Closing without a board does nothing, whereas Activate requires one.
        if (menuRenderer is null)
            return;
        animator.Trigger("exit");
        Clear(menuRenderer);
    }

    public void WhistleEffect()
    {
        // A dedicated source takes precedence; without one, the clip plays through the general
        // source.
        if (whistleAudioSOURCE is null)
        {
            m_audioSource.PlayOnce(whistleAudio);
            return;
        }

        Log.Info("PLAY APITO");
        whistleAudioSOURCE.Play();
    }

    private void Clear(SpriteView board)
    {
        board.Sprite = initialSprite;
        mute.Active = tutorial.Active = restart.Active = pause.Active = false;
    }
}
