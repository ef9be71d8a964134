namespace qz032tarquela;

/// <summary>What a road and its cars need of the controller that runs their race.</summary>
public interface IRaceHost
{
    /// <summary>Neither paused nor in the tutorial.</summary>
    bool CanAdvance();

    void SetCameraTarget(Node? target);

    void SetCameraBackground(Colour colour);

    void ShowLap(int playerLap, int laps);

    void ShowClock(float seconds);

    void ShowRanking(int place, int driver);

    /// <summary>Brings the start light into view, unlit.</summary>
    void ResetStartLight();

    void ShowStartLight(int light);

    /// <summary>The child's finishing place, counted from 1; none takes it away.</summary>
    void ShowFinish(int? place);

    /// <summary>Plays one of the <see cref="Cues"/>.</summary>
    void Play(string cue);

    void CarSound(float pitch);

    void EndRace(FinalPlace playerFinalPlace, float[] carsArrivalTime, int[] positionId);
}
