namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Gives a bounce to something that is shown and hidden by scale.</summary>
public sealed class PopsWhenShown : Component
{
    public Springy spring = null!;

    private bool wasShown;

    protected override void OnLateFrame()
    {
        if (Node.Shown && !wasShown)
            spring.Bump(0.7f);
        wasShown = Node.Shown;
    }
}
