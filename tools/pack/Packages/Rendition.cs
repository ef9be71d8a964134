using System.Text.Json.Serialization;

namespace Pluvo.Pack;

/// <summary>An encoded picture or sound, with what was learnt in making it.</summary>
internal sealed record Rendition(
    [property: JsonIgnore] byte[] Bytes, double[]? Ink = null, bool? Opaque = null, double? Seconds = null);
