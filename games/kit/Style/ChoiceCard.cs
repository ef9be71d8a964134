namespace Pluvo.Kit;

/// <summary>A character, road or level to choose.</summary>
public sealed class ChoiceCard : Component
{
    public Button Button { get; set; } = null!;

    /// <summary>None on a level card that shows only its number.</summary>
    public Image? Picture { get; set; }

    /// <summary>The name or the number.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>None unless a level card was given stars.</summary>
    public IconRow? Stars { get; set; }

    /// <summary>The veil with the padlock, for rules that switch it themselves.</summary>
    public Node Lock { get; set; } = null!;

    /// <summary>The ring with the tick, for rules that switch it themselves.</summary>
    public Node Mark { get; set; } = null!;

    /// <summary>A locked card only rattles.</summary>
    public bool Locked { get => Lock.Active; set => (Lock.Active, Button.Interactable) = (value, !value); }

    public bool Chosen { get => Mark.Active; set => Mark.Active = value; }
}
