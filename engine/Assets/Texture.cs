namespace Pluvo.Engine;

/// <summary>The pixels behind a sprite. They are decoded when first drawn, and let go when long unused.</summary>
/// <param name="read">Gives the encoded picture; it may be asked again, and from any thread.</param>
/// <param name="opaque">The picture has no see-through pixel.</param>
public sealed class Texture(Func<byte[]> read, bool opaque = false)
{
    public bool IsOpaque { get; } = opaque;

    internal Func<byte[]> Read { get; } = read;
}
