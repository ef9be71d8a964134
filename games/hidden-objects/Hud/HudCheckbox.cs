namespace PluvoGames.Games.QZ031;

/// <summary>The mark that covers a chance once it is used.</summary>
public sealed class HudCheckbox : Component
{
    public Image checkbox = null!;

    public void TurnOn(float time) => Marks.Show(Node, time);

    public void TurnOff(float time) => Marks.Hide(Node, time);
}
