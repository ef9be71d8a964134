/*
 * Carries one row's values to SearchResBd, which stores them in its own column order, a null as
 * SQL NULL.
 */
namespace DataBank;

/// <summary>A row of <see cref="SearchResBd"/>.</summary>
public sealed class SearchResEntity(string id, string? enabled = null, string? tag = null)
{
    public string _id = id;
    public string? _enabled = enabled;
    public string? _tag = tag;

    public static SearchResEntity getFakeAvatar() => new("0", "true", "tag");
}
