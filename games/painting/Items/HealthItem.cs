/*
 * Hands recoveryHealth to Collectable as the Amount that reaches PlayerController.BuffHandler.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Gives hit points back.</summary>
public sealed class HealthItem : Collectable
{
    public float recoveryHealth;

    protected override float Amount => recoveryHealth;
}
