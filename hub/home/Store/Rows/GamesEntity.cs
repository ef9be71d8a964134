/*
 * Carries one game's values to and from the store's code as plain text, with everything but the id
 * optional. Flags are words and not booleans.
 */
namespace DataBank;

/// <summary>A row of <see cref="GamesDb"/>.</summary>
public sealed class GamesEntity(
    string id, string? basegame = null, string? tags = null, string? vip = null,
    string? sponsor = null, string? firstscreen = null, string? enabled = null, string? abpathand = null,
    string? abpathios = null, string? blockedmessage = null, string? ganame = null)
{
    public string _id = id;
    public string? _basegame = basegame;
    public string? _tags = tags;
    public string? _vip = vip;
    public string? _sponsor = sponsor;
    public string? _firstscreen = firstscreen;
    public string? _enabled = enabled;
    public string? _abpathand = abpathand;
    public string? _abpathios = abpathios;
    public string? _blockedmessage = blockedmessage;
    public string? _ganame = ganame;

    /// <summary>Never stored from here: the table stamps a row as it is inserted.</summary>
    public string? _date;

    /// <summary>
    /// The arguments go by position and are all strings, so a swapped pair would still compile.
    /// Here "a/c/d" lands in _abpathand and "c/d/e" in _abpathios, while _date stays null.
    /// </summary>
    public static GamesEntity getFakeGame() =>
        new("0", "0", "Test_Tags", "false", "false", "true", "true", "a/c/d", "c/d/e", "vip", "AA");
}
