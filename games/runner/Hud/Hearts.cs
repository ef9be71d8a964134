namespace qz006rustq;

/// <summary>Empties the hearts of lost lives, which a paler colour alone would not tell a child.</summary>
public sealed class Hearts : Component
{
    public Canvas_controller hud = null!;
    public Image[] icons = [];

    private int shown = Canvas_controller.MostLives;

    protected override void OnLateFrame()
    {
        for (int i = Math.Min(shown, hud.life); i < Math.Max(shown, hud.life); i++)
        {
            icons[i].Sprite = (i < hud.life ? Icon.Heart : Icon.HeartEmpty).Badge;
            icons[i].Get<Springy>().Bump(1.6f);
        }

        shown = hud.life;
    }
}
