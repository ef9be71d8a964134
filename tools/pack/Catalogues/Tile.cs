using System.Text.Json.Serialization;

namespace Pluvo.Pack;

/// <summary>One entry of a game.json: a row of the games catalogue, and a tile on the home screen.</summary>
internal sealed record Tile
{
    public required string Id { get; init; }

    public required string Title { get; init; }

    /// <summary>The start of the names of its scenes; the id unless this is a reskin.</summary>
    public string BaseName { get => field ?? Id; init; }

    public string AnalyticsName { get => field ?? Id; init; }

    public string[] Tags { get; init; } = [];

    /// <summary>The sponsor on whose screen it shows instead of the home screen.</summary>
    public string? Sponsor { get; init; }

    /// <summary>Other sponsors whose screens show it too.</summary>
    public string[] AlsoOn { get; init; } = [];

    public bool FirstScreen { get; init; }

    public bool Enabled { get; init; } = true;

    /// <summary>The game.json that it came from.</summary>
    [JsonIgnore]
    public string Source { get; init; } = "";

    [JsonIgnore]
    public IEnumerable<string> Screens => Sponsor == null ? AlsoOn : AlsoOn.Prepend(Sponsor);
}
