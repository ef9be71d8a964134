namespace Pluvo.Kit;

/// <summary>
/// The house of a screen where a round is under way. It asks "Sair do jogo?" first and holds the game still while it
/// asks, so that a stray tap throws nothing away; "no" goes back to the very moment it left. Where no round is under way
/// it leaves at once, as every other house does. No key reaches the game while it asks.
/// </summary>
public sealed class LeaveQuestion : Component
{
    public const string Title = "Sair do jogo?";

    /// <summary>The names of the question's two buttons.</summary>
    public const string Yes = "leave-yes", No = "leave-no";

    /// <summary>Above the game's own windows and the buttons that stay over them.</summary>
    private const int Order = Screens.AboveWindowsOrder + 1;

    public Popup window = null!;

    /// <summary>The game's own way home.</summary>
    public Action leave = null!;

    /// <summary>Whether a round is under way. Without it, the question is always asked.</summary>
    public Func<bool>? isPlaying;

    private float heldScale = 1;

    public bool IsAsking { get; private set; }

    public void Ask()
    {
        if (IsAsking)
            return;
        if (isPlaying?.Invoke() == false)
        {
            leave();
            return;
        }

        (heldScale, Time.Scale, IsAsking) = (Time.Scale, 0, true);
        Input.KeysHeldBack = true;
        window.Open();
    }

    public void Stay()
    {
        if (!IsAsking)
            return;
        window.Close();
        (Time.Scale, IsAsking) = (heldScale, false);
        Input.KeysHeldBack = false;
    }

    public void Leave()
    {
        if (!IsAsking)
            return;
        window.Close();
        (Time.Scale, IsAsking) = (1, false);
        Input.KeysHeldBack = false;
        leave();
    }

    // A scene that ends while it asks must not leave the next one stopped.
    protected override void OnDestroy()
    {
        if (!IsAsking)
            return;
        Time.Scale = heldScale;
        Input.KeysHeldBack = false;
    }

    /// <summary>The house at a spot, and the question it asks, which opens over everything else in the scene.</summary>
    public static Button Build(Node hud, Spot at, Action leave, Func<bool>? isPlaying = null)
    {
        var window = hud.Window(Title, 640, 470, Palette.Orange, "leave question").Rests();
        var group = window.Node.GetOrAdd<DrawGroup>();
        (group.StandsApart, group.SortingOrder) = (true, Order);
        var question = window.Node.Add<LeaveQuestion>();
        (question.window, question.leave, question.isPlaying) = (window, leave, isPlaying);

        var asker = window.Body.Puppet(Animal.Capybara, 190, new(0, -60));
        (asker.Pose, asker.Unscaled) = (Pose.Wave, true);
        window.Body.Button(Icon.Close, (-165, -110), question.Stay, size: 130).Named(No);
        window.Body.Button(Icon.Home, (165, -110), question.Leave, size: 130).Named(Yes);
        return hud.Button(Icon.Home, at, question.Ask);
    }
}
