namespace PluvoGames.Games.QZ031;

/// <summary>What both scenes have: the way home, the sound switch, and Bolota the detective.</summary>
internal static class Frame
{
    private static readonly Pose Searching = Pose.Idle.With(stance => stance with { FarArm = 85 });

    /// <summary>Home and sound, which stay in reach while a window is open.</summary>
    /// <param name="isPlaying">Whether a level is under way, in which the house asks before it leaves; none for menus.</param>
    public static void Corners(Scene scene, SceneController flow, Func<bool>? isPlaying = null)
    {
        var home = isPlaying is null
            ? scene.Hud.Button(Icon.Home, Anchor.TopLeft, flow.LoadHome)
            : LeaveQuestion.Build(scene.Hud, Anchor.TopLeft, flow.LoadHome, isPlaying);
        home.AboveWindows();
        scene.Hud.SoundImage<SoundButton>(Icon.Sound, Icon.SoundOff, Anchor.TopRight, sound => sound.OnClick())
            .AboveWindows();
    }

    public static Puppet Detective(this Node parent, float height, Vector2 feet, Pose? pose = null)
    {
        var detective = parent.Puppet(Animal.Armadillo, height, feet);
        detective.Pose = pose ?? Searching;
        detective.Wear(Assets.Sprite("cap"));
        detective.Hold(Assets.Sprite("magnifier"), farHand: true).Node.Angle = -135;
        return detective;
    }
}
