namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The cloud over the board, which turns pests away until it has faded.</summary>
public sealed class Gas : Animated
{
    /// <summary>Seconds before it begins to fade.</summary>
    public float duration;

    /// <summary>Keeps it from ever fading.</summary>
    public bool isAnimPlaying;

    /// <summary>Called by the end of the fade.</summary>
    public void AutoDestroy()
    {
        PhaseController.instance.RemoveObjectFromList(this, Node);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        Run(GasDuration());
        Node.FindBelow<SpriteView>()!.TakeColour(qz034Data.instance.attackEffect);
    }

    private IEnumerator<Wait> GasDuration()
    {
        yield return Wait.For(Unpaused(duration));
        if (!isAnimPlaying)
            anim.Play("Attack_01EffectFadeOut");
    }
}
