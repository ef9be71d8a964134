namespace PluvoGames.Games.QZ031;

/// <summary>What both scenes have: the way home, the sound switch, and Bolota the detective.</summary>
internal static class Frame
{
    private static readonly Pose Searching = Pose.Idle.With(stance => stance with { FarArm = 85 });

    /// <summary>Home and sound, which stay in reach while a window is open.</summary>
    public static void Corners(Scene scene, SceneController flow)
    {
        scene.Hud.Button(Icon.Home, Anchor.TopLeft, flow.LoadHome).AboveWindows();
        var button = scene.Hud.Button(Icon.Sound, Anchor.TopRight).AboveWindows();
        var sound = button.Face!.Node.Add<SoundButton>();
        (sound.spriteOn, sound.spriteOff) = (Icon.Sound.Round, Icon.SoundOff.Round);
        button.Clicked += sound.OnClick;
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
