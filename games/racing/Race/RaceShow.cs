namespace qz032tarquela;

/// <summary>What accompanies the race: its tune, a hand for a child who has stopped, and confetti at the finish.</summary>
public sealed class RaceShow : Component
{
    private const float Patience = 2.5f;

    public GameplayController race = null!;
    public Node hand = null!;

    private float idle;
    private bool hadFinished;

    protected override void OnStart() => SoundController.instance.Play(Cues.RaceTune);

    protected override void OnFrame()
    {
        if (race.currentRoad is not { Player: var player } road)
            return;
        idle = road.raceOpen && !player.accelerating && !player.hasFinished ? idle + Time.Delta : 0;
        hand.Active = idle > Patience && Time.Scale > 0;
        if (player.hasFinished && !hadFinished && player.endPosition == 0)
            Effects.Confetti(2);
        hadFinished = player.hasFinished;
    }
}
