/// <summary>The parents' tab bar: the chosen tab hangs lower than the other two.</summary>
public sealed class btnUpDownParentalProfileControlBehaviour : Component
{
    private const float MoveTime = 0.2f;

    public Node button1 = null!;
    public Node button2 = null!;
    public Node button3 = null!;
    /// <summary>
    /// Of these markers only the position is read, at the moment of each move.
    /// </summary>
    public Node positionUpButton1 = null!;
    public Node positionDownButton1 = null!;
    public Node positionUpButton2 = null!;
    public Node positionDownButton2 = null!;
    public Node positionUpButton3 = null!;
    public Node positionDownButton3 = null!;

    /// <summary>
    /// The tab buttons reach these three methods by name: ParentsTab.Message builds
    /// "activateButton1" from the tab's number, so a rename here must be matched there.
    /// </summary>
    public void activateButton1() => Place(positionDownButton1, positionUpButton2, positionUpButton3);

    public void activateButton2() => Place(positionUpButton1, positionDownButton2, positionUpButton3);

    public void activateButton3() => Place(positionUpButton1, positionUpButton2, positionDownButton3);

    /// <summary>
    /// Takes one target for each button, in button order. All three are moved each time, so nothing
    /// has to remember which tab hung low before.
    /// </summary>
    private void Place(Node first, Node second, Node third)
    {
        button1.MoveTo(first.Position, MoveTime).Ease(Ease.OutBack);
        button2.MoveTo(second.Position, MoveTime).Ease(Ease.OutBack);
        button3.MoveTo(third.Position, MoveTime).Ease(Ease.OutBack);
    }
}
