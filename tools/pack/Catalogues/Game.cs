using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pluvo.Pack;

/// <summary>A game's content folder and the tiles that its game.json declares. A folder without that file has none.</summary>
internal sealed class Game
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public Game(string folder)
    {
        Name = Path.GetFileName(folder);
        Content = Path.Combine(folder, "content");
        var path = FileIn(folder);
        var declared = File.Exists(path) ? JsonSerializer.Deserialize<Declaration>(File.ReadAllText(path), Json) : null;
        Tiles = [.. (declared?.Tiles ?? []).Select(tile => tile with { Source = path })];

        // The hub reads the id back from the thumbnail's name, up to the first "-", and names files after it.
        if (Tiles.Find(tile => tile.Id == "" || !tile.Id.All(c => char.IsAsciiLetterOrDigit(c) || c == '_')) is { } bad)
            throw new SourceException(path, $"the id \"{bad.Id}\" may hold only letters, digits and _");

        foreach (var overlay in Disk.Folders(Content, "package-*"))
        {
            if (!Tiles.Exists(tile => Path.GetFileName(overlay) == "package-" + tile.Id))
                throw new SourceException(overlay, "game.json has no tile with this id");
        }
    }

    public string Name { get; }

    public string Content { get; }

    public List<Tile> Tiles { get; }

    public static string FileIn(string folder) => Path.Combine(folder, "content", "game.json");

    private sealed record Declaration(Tile[] Tiles);
}
