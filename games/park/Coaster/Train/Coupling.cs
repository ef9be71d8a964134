namespace qz003pbilo;

/// <summary>
/// Smooths a following car's picture. The car skips the last stretch of each block and then waits; the picture rolls over it.
/// </summary>
public sealed class Coupling : Component
{
    public BiloSidekickTrains car = null!;

    private BiloTrailPart? block;
    private Vector2 lastPlace;
    private Vector2 lastTrainPlace;
    private bool isAboutToSkip;
    private float slack;

    protected override void OnLateFrame()
    {
        if (GlobalGameState.IsPaused)
            return;

        if (isAboutToSkip)
            slack = Vector2.Distance(lastPlace, car.Node.XY);
        slack = Maths.Approach(slack, 0, Vector2.Distance(lastTrainPlace, car.mainCharacter.Node.XY));
        Node.LocalXY = new(-slack, 0);

        isAboutToSkip = block is not null && block != car.trailPart;
        (block, lastPlace, lastTrainPlace) = (car.trailPart, car.Node.XY, car.mainCharacter.Node.XY);
    }
}
