/*
 * Carries one player's id and vip flag as text.
 */
namespace DataBank;

/// <summary>A row of <see cref="PlayerDb"/>.</summary>
public sealed class PLayerEntity(string? id, string vip)
{
    public string? _id = id;
    public string _vip = vip;

    /// <summary>
    /// A lone argument is the flag, and the id stays null.
    /// </summary>
    public PLayerEntity(string vip) : this(null, vip)
    {
    }

    public static PLayerEntity getFakeGame() => new("0", "false");
}
