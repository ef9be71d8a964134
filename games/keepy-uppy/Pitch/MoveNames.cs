/*
 * Builds the state names that tie Player to its animations: Footballers.Machine registers states
 * under them and Player asks for them by the same properties, so the two cannot drift apart.
 */
namespace qz002quelt;

/// <summary>The names of one character's animation states.</summary>
public sealed class MoveNames
{
    /// <summary>
    /// Private, so the two static instances are the only ones.
    /// </summary>
    private MoveNames(string character)
    {
        string lower = character.ToLowerInvariant();
        // Keeps the capital, unlike the rest: "Ulbek_centro" but "Walk_ulbek_direita".
        Stand = $"{character}_centro";
        (WalkRight, WalkLeft) = ($"Walk_{lower}_direita", $"Walk_{lower}_esquerda");
        (KickUpRight, KickUpLeft) = ($"Quicada_{lower}_direita", $"Quicada_{lower}_esquerda");
        (FirstCentreKickUp, SecondCentreKickUp) = ($"Quicada_{lower}_01", $"Quicada_{lower}_02");
        Shot = $"Chute_{lower}";
    }

    public static MoveNames OfUlbek { get; } = new("Ulbek");

    public static MoveNames OfMardela { get; } = new("Mardela");

    public string Stand { get; }

    public string WalkRight { get; }

    public string WalkLeft { get; }

    public string KickUpRight { get; }

    public string KickUpLeft { get; }

    public string FirstCentreKickUp { get; }

    public string SecondCentreKickUp { get; }

    public string Shot { get; }
}
