using System.Text.Json.Serialization;

namespace Pluvo.Pack;

/// <summary>One row of a package's manifest, with the bytes of its file.</summary>
internal sealed record PackedAsset(string Name, string Kind, string File, [property: JsonIgnore] byte[] Bytes)
{
    public double[]? Size { get; init; }

    public double[]? Pivot { get; init; }

    public double[]? Border { get; init; }

    public double? PixelsPerUnit { get; init; }

    public double[]? Ink { get; init; }

    public bool? Opaque { get; init; }

    public double? Seconds { get; init; }
}
