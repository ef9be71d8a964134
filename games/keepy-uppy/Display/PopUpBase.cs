namespace qz002quelt;

/// <summary>A popup that slides between a parked place and a shown one, and reports the end of its last slide.</summary>
public class PopUpBase : Component
{
    private const float SlideTime = 1;

    /// <summary>Longer than the slide, which leaves the child a moment to get ready.</summary>
    private const float ReportAfter = 1.5f;

    /// <summary>Where it is shown.</summary>
    public Node limitRight = null!;

    /// <summary>Where it is parked.</summary>
    public Node limitLeft = null!;

    /// <summary>The end of a slide is awaited, and has been for <see cref="time"/> seconds.</summary>
    private bool count;
    private float time;

    public virtual void FinishMoviment() => Log.Info("Finished moviment");

    public virtual void GoRight() => SlideTo(limitRight);

    public virtual void GoLeft() => SlideTo(limitLeft);

    /// <summary>Parks it at once, even in the middle of a slide.</summary>
    public virtual void Restart()
    {
        Node.StopTweens();
        Node.X = limitLeft.X;
        count = false;
    }

    protected override void OnFrame()
    {
        if (!count)
            return;
        time += Time.Delta;
        if (time < ReportAfter)
            return;
        (count, time) = (false, 0);
        FinishMoviment();
    }

    private void SlideTo(Node place)
    {
        Node.MoveTo(place.Position, SlideTime);
        (count, time) = (true, 0);
    }
}
