namespace Pluvo.Kit;

/// <summary>A character, road or level to choose.</summary>
public sealed class ChoiceCard : Component
{
    public Button Button { get; set; } = null!;

    public Image Picture { get; set; } = null!;

    public Label Caption { get; set; } = null!;

    /// <summary>The veil with the padlock, for rules that switch it themselves.</summary>
    public Node Lock { get; set; } = null!;

    /// <summary>The ring with the tick, for rules that switch it themselves.</summary>
    public Node Mark { get; set; } = null!;

    public bool Chosen { get => Mark.Active; set => Mark.Active = value; }
}
