namespace qz003pbilo;

/// <summary>Receives the event at the end of the rider's poses, which needs no answer.</summary>
public sealed class BiloTrainMesseger : Component
{
    public void OnEndOfAnimation()
    {
    }
}
