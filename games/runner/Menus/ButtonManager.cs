namespace qz006rustq;

/// <summary>Shows which runner is chosen: each of three slots holds a runner's plain button or its selected one.</summary>
public sealed class ButtonManager : Component
{
    /// <summary>The parking place.</summary>
    public Node placeholder_0 = null!;
    public Node button_1 = null!, button_1_selected = null!, placeholder_1 = null!;
    public Node button_2 = null!, button_2_selected = null!, placeholder_2 = null!;
    public Node button_3 = null!, button_3_selected = null!, placeholder_3 = null!;

    public void shift_position(int player)
    {
        if (player is < 1 or > 3)
            return;
        Fill(placeholder_1, button_1, button_1_selected, player == 1);
        Fill(placeholder_2, button_2, button_2_selected, player == 2);
        Fill(placeholder_3, button_3, button_3_selected, player == 3);
    }

    private void Fill(Node slot, Node plain, Node selected, bool chosen)
    {
        (chosen ? selected : plain).Position = slot.Position;
        (chosen ? plain : selected).Position = placeholder_0.Position;
    }
}
