namespace qz006rustq;

/// <summary>What every screen has: the wide camera, the singletons, the way home and the sound switch.</summary>
internal static class Frame
{
    public const float HalfHeight = 5;
    public const float PixelsPerUnit = Screen.Height / (2 * HalfHeight);

    /// <summary>Pixels above the middle of a canvas at which hidden things wait.</summary>
    public const float Parking = 5000;

    /// <param name="isPlaying">Whether a run is under way, in which the house asks before it leaves; none for menus.</param>
    public static Scenes_Controller Build(Scene scene, Func<bool>? isPlaying = null)
    {
        scene.Camera.HalfHeight = HalfHeight;
        scene.Add<Manager>();
        var flow = scene.Add<Scenes_Controller>(tag: Scenes_Controller.Tag);
        if (isPlaying is null)
            scene.Hud.Button(Icon.Home, Anchor.TopLeft, flow.Load_home);
        else
            LeaveQuestion.Build(scene.Hud, Anchor.TopLeft, flow.Load_home, isPlaying);
        scene.Hud.SoundSwitch<Button_shifter>(Anchor.TopRight);
        return flow;
    }

    /// <summary>An ink number over a golden copy of itself.</summary>
    public static (Label Text, Label Shadow) Number(this Node parent, Vector2 at, float size, float width)
    {
        var shadow = parent.Text("0", at - new Vector2(0, size / 16), size, Palette.Sun, width, lines: 1);
        return (parent.Text("0", at, size, width: width, lines: 1), shadow);
    }
}
