/// <summary>The profile screen's arrival.</summary>
public sealed class TweenBgProfileMoveAndActvator : ArrivalSlide
{
    public Node? avatar;
    public Node? namePlayer;
    public Node? ImageLoad;
    public WindowPanel buttonsConteiner = null!;
    public WindowPanel avatarView = null!;

    /// <summary>
    /// Runs before the slide starts. ImageLoad is hidden here but not shown again by ShowContents,
    /// so it stays hidden after the arrival.
    /// </summary>
    protected override void HideContents()
    {
        buttonsConteiner.TurnOff();
        avatarView.TurnOff();
        Switching.Hide(avatar, namePlayer, ImageLoad);
    }

    /// <summary>
    /// Runs once sliderMoveTime has passed, after Home is shown.
    /// </summary>
    protected override void ShowContents()
    {
        buttonsConteiner.TurnOn();
        avatarView.TurnOn();
        Switching.Show(avatar, namePlayer);
    }
}
