namespace qz002quelt;

/// <summary>Asks for the game's one shot at goal, and shows whether it has been taken.</summary>
public sealed class ButtonGoal : Component
{
    public Sprite spriteOn = null!;
    public Sprite spriteOff = null!;

    private Image image = null!;

    public bool canShoot { get; private set; } = true;

    public void Restart() => (image.Sprite, canShoot) = (spriteOn, true);

    public void SetOff() => (image.Sprite, canShoot) = (spriteOff, false);

    public void OnButtonClick()
    {
        if (canShoot)
            GameController.instance.GoalClick();
    }

    protected override void OnCreate() => image = Get<Image>();

    protected override void OnStart() => Restart();
}
