/// <summary>Leaves the profile screen, and reports the avatar and theme that the child settled on.</summary>
public sealed class SceneLoaderProfileTween : ReturnTransition
{
    public Node? Button3;
    public Node? Button4;
    public Node? Button5;
    public Node? Button6;
    public Node? avatar;
    public Node? namePlayer;
    public Node? panel2;
    public Node? panel3;
    public Node? imageKids;
    /// <summary>
    /// Must be set: ClearScreen calls it directly, while the nullable nodes go through Switching,
    /// which passes over unset links.
    /// </summary>
    public WindowPanel buttonsConteiner = null!;

    protected override void ClearScreen()
    {
        Services.Analytics.Send("User:Avatar:" + Services.Keys.LoadString(HubKeys.Avatar));
        Services.Analytics.Send("User:Theme:" + Services.Keys.LoadString(HubKeys.Bg));
        // Saved as the slide begins, not after its wait, which is when SceneTransition would call
        // Record.
        RecordScene();
        Switching.Hide(Button3, Button4, Button5, Button6, avatar, namePlayer, panel2, panel3);
        Switching.Show(imageKids);
        buttonsConteiner.TurnOff();
    }

    /// <summary>
    /// Left empty because ClearScreen has already saved the scene.
    /// </summary>
    protected override void Record()
    {
    }
}
