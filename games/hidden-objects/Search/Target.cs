namespace PluvoGames.Games.QZ031;

/// <summary>An unseen spot to tap, laid over a thing that is painted into the level's picture.</summary>
public sealed class Target : Component
{
    private const float EffectSeconds = 1;

    /// <summary>The template of what is shown where a thing is found.</summary>
    public Node effect = null!;

    /// <summary>The place in the HUD's row of the thing that it stands for; -1 while hidden.</summary>
    public int index { get; private set; } = -1;

    public void ActivateTarget(int index, float x, float y)
    {
        this.index = index;
        Node.LocalPosition = new Vector3(x, y, 0);
        Node.Active = true;
    }

    public void DeactivateTarget() => (index, Node.Active) = (-1, false);

    public void TargetClicked()
    {
        if (GameController.instance is not { } game || !game.ValidateTargetClick())
            return;
        game.Collect(this);
        effect.Copy(under: Node.Parent, at: Node.Position).Destroy(EffectSeconds);
        DeactivateTarget();
    }
}
