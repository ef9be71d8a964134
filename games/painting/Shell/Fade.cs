namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>
/// The curtain of paint that hides a change of scene or of board. It lasts for the visit. Between changes its animation is
/// switched off, so that it keeps no frame going.
/// </summary>
public sealed class Fade : Component, IDormant
{
    private const string Falling = "Fade";

    public void SceneTransition()
    {
        var curtain = Get<StatePlayer>();
        curtain.Enabled = true;
        curtain.Play(Falling);
    }

    bool IDormant.IsDormant => !Get<StatePlayer>().Enabled;

    protected override void OnStart() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        var curtain = Get<StatePlayer>();
        if (curtain.Current.Name != Falling)
            curtain.Enabled = false;
    }
}
