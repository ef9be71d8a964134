/*
 * Links a player to an avatar and a background, with hours and a control flag, all held as text.
 */
namespace DataBank;

/// <summary>A row of <see cref="PlayerHasDb"/>.</summary>
public sealed class PLayerHasEntity(
    string? playerId, string avatarId, string? bgId, string? hourInitial = null,
    string? hourFinal = null, string? useControl = null)
{
    public string? _playerId = playerId;
    public string _avatarId = avatarId;
    public string? _bgId = bgId;
    public string? _hourInitial = hourInitial;
    public string? _hourFinal = hourFinal;
    public string? _useControl = useControl;

    /// <summary>
    /// Only the avatar is set, and the other five fields stay null, the player's id among them.
    /// </summary>
    public PLayerHasEntity(string avatarId) : this(null, avatarId, null)
    {
    }

    public static PLayerHasEntity getFakePlayerHas() => new("0", "0", "d", "0", "0", "false");
}
