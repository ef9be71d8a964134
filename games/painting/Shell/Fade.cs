namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The curtain of paint that hides a change of scene or of board. It lasts for the visit.</summary>
public sealed class Fade : Component
{
    public void SceneTransition() => Get<StatePlayer>().Play("Fade");

    protected override void OnStart() => Node.KeepAcrossScenes();
}
