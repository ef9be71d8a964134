/*
 * Carries one theme's values as text, flags included, with only the id required.
 */
namespace DataBank;

/// <summary>A row of <see cref="BgsDb"/>.</summary>
public sealed class BgsEntity(
    string id, string? vip = null, string? enabled = null, string? backColor = null,
    string? frontColor = null)
{
    public string _id = id;
    public string? _vip = vip;
    public string? _enabled = enabled;
    public string? _backColor = backColor;
    public string? _frontColor = frontColor;

    /// <summary>
    /// The sample colours are six hex digits without a leading "#".
    /// </summary>
    public static BgsEntity getFakeAvatar() => new("0", "false", "true", "ffffff", "ffffff");
}
