namespace qz011brane;

/// <summary>The panel with the stage's question, which moves into the HUD when play starts.</summary>
public sealed class RulesTxt : Component
{
    private const float SettleTime = 0.1f;

    public Label txt = null!;

    /// <summary>The start button.</summary>
    public Node button = null!;
    public Node hud = null!;
    public Node rulesPos = null!;
    public Node rulesTxtPos = null!;

    /// <summary>Seconds of the move.</summary>
    public float speed;

    private bool isMoving;
    private float movingDelay;

    public void SetRulesText(string text) => txt.Text = text;

    public void MoveToHud()
    {
        button.Destroy();
        // The text rides on the panel, so its way is measured there: two world tweens would pull against each other.
        var withinPanel = (rulesTxtPos.XY - rulesPos.XY) / Node.WorldScale.XY;
        Node.MoveTo(rulesPos.XY, speed).Unscaled();
        txt.Node.MoveTo(withinPanel, speed, local: true).Unscaled();
        (isMoving, movingDelay) = (true, Time.UnscaledNow + speed + SettleTime);
    }

    protected override void OnFrame()
    {
        if (isMoving && Time.UnscaledNow >= movingDelay)
            (Node.Parent, isMoving) = (hud, false);
    }
}
