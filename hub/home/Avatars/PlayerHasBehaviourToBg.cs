/// <summary>Holds links to a screen's background, interface and text, and does nothing with them.</summary>
public sealed class PlayerHasBehaviourToBg : Component
{
    public Image? backgroundImage;
    public Node? Hud;
    public Label? txt;
}
