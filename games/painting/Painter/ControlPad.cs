/*
 * Forwards a direction to the player; ControlButton tests lockControlPad before calling,
 * PassInformation does not.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The direction pad.</summary>
public sealed class ControlPad : Component
{
    public bool lockControlPad;
    public PlayerController player = null!;

    public void PassInformation(Vector2 direction) => player.ControlPadInfoHandler(direction);
}
