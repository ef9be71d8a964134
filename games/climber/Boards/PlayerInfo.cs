/*
 * Writes rank, name and score into three labels, and starts with the mark off until Leaderboard
 * switches it on for the player's row.
 */
namespace qz012kelmo;

/// <summary>One row of a board.</summary>
public sealed class PlayerInfo : Component
{
    public Label posTxt = null!;
    public Label nameTxt = null!;
    public Label scoreTxt = null!;
    public Node curPlayerMark = null!;

    public void SetInfo(int rank, string name, int value) =>
        (posTxt.Text, nameTxt.Text, scoreTxt.Text) = ($"{rank}", name, $"{value}");

    protected override void OnStart() => curPlayerMark.Active = false;
}
