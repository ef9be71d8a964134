/*
 * Swaps the music as the game moves between opening, selection, race and results, and bends the
 * engine's pitch while the child drives. The transitions out of the race or the results reuse
 * TransitionGameResults or TransitionResultsGame for the stopping, then start the next tune.
 */
namespace qz032tarquela;

/// <summary>All the game's sound: the music of each change of scene, the cues and the child's engine.</summary>
[Template(TemplateName, WhenMissing = "Resource does not have a definition for SoundController")]
public sealed class SoundController : SoundTable<SoundController>
{
    public const string TemplateName = RacingModule.AssetPrefix + nameof(SoundController);

    private SoundSource? carSource;

    /// <summary>
    /// Nothing happens until the table is loaded. The call after that only looks up the source and
    /// keeps it, so the engine starts, and a pitch takes effect, from the following call on.
    /// </summary>
    public void CarSound(float pitch)
    {
        if (!soundIsLoaded)
            return;
        if (carSource is null)
        {
            carSource = SourceOf(Cues.Engine);
            return;
        }

        if (!carSource.IsPlaying)
            carSource.Play();
        carSource.Pitch = pitch;
    }

    public void TransitionOpenSelection()
    {
        Stop(Cues.Opening);
        Play(Cues.Selection);
    }

    public void TransitionSelectionOpen()
    {
        Stop(Cues.Selection);
        Play(Cues.Opening);
    }

    public void TransitionSelectionGame() => Stop(Cues.Selection);

    public void TransitionGameOpen()
    {
        TransitionGameResults();
        Play(Cues.Opening);
    }

    public void TransitionGameSelection()
    {
        TransitionGameResults();
        Play(Cues.Selection);
    }

    public void TransitionGameResults()
    {
        Stop(Cues.Cheer);
        StopInGameSounds();
    }

    public void TransitionResultsOpen()
    {
        TransitionResultsGame();
        Play(Cues.Opening);
    }

    public void TransitionResultsSelection()
    {
        TransitionResultsGame();
        Play(Cues.Selection);
    }

    /// <summary>
    /// It is not told which result was shown, so it stops each podium tune.
    /// </summary>
    public void TransitionResultsGame()
    {
        Stop(Cues.PodiumFirst);
        Stop(Cues.PodiumLose);
        Stop(Cues.PodiumFinal);
    }
}
