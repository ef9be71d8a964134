namespace Pluvo.Hub;

/// <summary>Slides a side screen's background into place as the scene opens, and only then shows what is on it.</summary>
public abstract class ArrivalSlide : Component
{
    /// <summary>Its world x is where the background stops.</summary>
    public Node destiny = null!;
    public float sliderMoveTime = 0.35f;
    public Node Home = null!;

    protected abstract void HideContents();

    protected abstract void ShowContents();

    protected override void OnCreate() => Run(Arrive());

    private IEnumerator<Wait> Arrive()
    {
        Switching.Hide(Home);
        HideContents();
        Node.MoveXTo(destiny.Position.X, sliderMoveTime);
        yield return Wait.Seconds(sliderMoveTime);
        Switching.Show(Home);
        ShowContents();
    }
}
