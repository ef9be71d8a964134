/*
 * Carries one avatar's values as text, so its flags are the words "true" and "false", not
 * booleans.
 */
namespace DataBank;

/// <summary>A row of <see cref="AvatarsDb"/>.</summary>
public sealed class AvatarsEntity(string id, string? vip = null, string? enabled = null)
{
    public string _id = id;
    public string? _vip = vip;
    public string? _enabled = enabled;

    public static AvatarsEntity getFakeAvatar() => new("0", "false", "true");
}
