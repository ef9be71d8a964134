namespace Pluvo.Hub;

/// <summary>The way back from a side screen, which hides its contents before the background slides.</summary>
public abstract class ReturnTransition : SceneTransition
{
    public Node backGround = null!;
    public float sliderMoveTime = 0.35f;

    /// <summary>The button itself. Hiding it would end its routine, so it is only made invisible and deaf.</summary>
    public Node Home = null!;
    public Node? homeImage;
    public Node? Button1;
    public Node? Button2;
    public Node? panel;

    protected abstract void ClearScreen();

    protected sealed override float SlideAway()
    {
        ClearScreen();
        Switching.Hide(Button1, Button2, panel, homeImage);
        Home.Get<Button>().Interactable = false;
        Home.Get<Image>().Colour = Colour.Clear;
        backGround.MoveXTo(destiny.Position.X, sliderMoveTime);
        return sliderMoveTime;
    }
}
