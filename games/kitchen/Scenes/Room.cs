namespace qz030Kizmorada;

/// <summary>What both scenes have: the kitchen with its table, the way home and the two sound switches.</summary>
internal static class Room
{
    /// <summary>The camera is close, to spread out the queue, whose slots are under a unit apart.</summary>
    private const float PixelsPerUnit = 150;

    private const int CookOrder = -4;
    private const int TableOrder = -3;

    private static readonly Vector2 Middle = new(0.25f, 0.2f);

    /// <summary>The world point at these coordinates of the kitchen's drawing, where y grows downwards.</summary>
    public static Vector2 At(float x, float y) => Middle + new Vector2(x - Screen.Centre.X, Screen.Centre.Y - y) / PixelsPerUnit;

    public static void Build(Scene scene, string backdrop)
    {
        (scene.Camera.HalfHeight, scene.Camera.Node.XY) = (Screen.Centre.Y / PixelsPerUnit, Middle);
        scene.Backdrop(backdrop);
        scene.Sprite("table", order: TableOrder).Node.XY = At(630, 430);
        scene.Add<InstanceFactory>();
    }

    /// <summary>Home and the switches, which stay in reach over the game's windows if asked to.</summary>
    /// <param name="isPlaying">Whether a level is under way, in which the house asks before it leaves; none for menus.</param>
    public static SceneController Corners(Scene scene, bool aboveWindows, Func<bool>? isPlaying = null)
    {
        var flow = scene.Add<SceneController>();
        Button[] buttons =
        [
            isPlaying is null
                ? scene.Hud.Button(Icon.Home, Anchor.TopLeft, flow.LoadHome)
                : LeaveQuestion.Build(scene.Hud, Anchor.TopLeft, flow.LoadHome, isPlaying),
            Switch(scene.Hud, Icon.Sound, Icon.SoundOff),
            Switch(scene.Hud, Icon.Music, Icon.MusicOff),
        ];
        if (aboveWindows)
            Array.ForEach(buttons, button => button.AboveWindows());
        return flow;
    }

    /// <summary>An animal in a cook's hat, so many pixels tall, with its feet at a point of the drawing.</summary>
    public static Puppet Cook(Scene scene, Animal animal, float height, float x, float y, int order = CookOrder)
    {
        var cook = scene.Puppet(animal, height / PixelsPerUnit, At(x, y), order: order).InCooksHat();
        cook.FacesLeft = x > Screen.Centre.X;
        return cook;
    }

    public static Puppet InCooksHat(this Puppet cook)
    {
        cook.Wear(Assets.Sprite("hat"));
        return cook;
    }

    private static Button Switch(Node hud, Icon on, Icon off) => hud.SoundImage<ButtonSound>(
        on, off, Anchor.TopRight, sound => sound.ButtonClicked(), sound => sound.isMusicButton = on == Icon.Music);
}
