/*
 * Moves one following car on each unpaused frame, once its start delay has run down. While it
 * shares a block with the train, its place is worked out from the train's share of the path; on
 * another block it runs on by the speed it last copied plus the train's boost. Near the end of its
 * block it raises an event with its index.
 */
namespace qz003pbilo;

/// <summary>A following car. It keeps a fixed share of the path behind the train, and closes up on each new block.</summary>
public sealed class BiloSidekickTrains : TrackCar
{
    private const float HandOver = 0.98f;
    private const float CatchUp = 1.5f;

    public BiloTrainMoveBehaviour mainCharacter = null!;

    /// <summary>Seconds of unpaused play before it moves.</summary>
    public float frameDelay = 20;
    public Action<int>? delegate_onEndPath;

    private int index;
    private bool isCatchingUp;

    public void SetIndex(int place) => index = place;

    protected override void OnCreate() => mainCharacter ??= Node.FindTagged(Coaster.PlayerTag)!.Get<BiloTrainMoveBehaviour>();

    protected override void OnFrame()
    {
        if (GlobalGameState.IsPaused || trailPart is null)
            return;

        if (frameDelay > 0)
            frameDelay -= Time.Delta;
        else
            Move(trailPart);
    }

    private void Move(BiloTrailPart block)
    {
        if (block == mainCharacter.trailPart)
        {
            currSpeed = mainCharacter.GetSpeed();
            // With an offset of 0.05 and the train at 0.5, index 0 aims for 0.45 and index 1 for
            // 0.4.
            float target = mainCharacter.percentPath - block.settings.sideKickPercentageOffset * (index + 1);
            percentPath = isCatchingUp ? Math.Min(target, percentPath + Time.Delta * currSpeed * CatchUp) : target;
            isCatchingUp = percentPath < target;
        }
        else
        {
            percentPath += Time.Delta * (currSpeed + mainCharacter.GetSpeedBoost());
            isCatchingUp = true;
        }

        // Early in a block the target is below 0, so the car waits at the start.
        percentPath = Maths.Clamp01(percentPath);
        Place(block, turns: true);
        if (percentPath >= HandOver)
            delegate_onEndPath?.Invoke(index);
    }
}
