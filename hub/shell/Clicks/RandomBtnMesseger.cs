/// <summary>The shuffle button: the home grid shuffles at once, while the pulse runs.</summary>
public sealed class RandomBtnMesseger : ClickAnimator
{
    public Node Controller = null!;

    public void OnClick()
    {
        Pulse();
        Controller.Send(nameof(GamesDbBehaviourScript.ClickToRandom));
    }
}
