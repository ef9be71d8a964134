namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The way from a painted board to the next phase. It works once.</summary>
public sealed class Portal : Animated
{
    public void Setup(StatePlayer targetAnim) => AnimateLike(targetAnim);

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        qz034SoundController.instance(nameof(Portal)).Play("enterportal");
        PhaseController.instance.NextPhase();
        PhaseController.instance.currentBoard.AddToEmptyTileList(Node.Position);
        other.Get<PlayerController>().PlayFadeAnim();
        Get<Collider>().Enabled = false;
    }
}
