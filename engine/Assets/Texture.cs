using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>The pixels behind a sprite. They are decoded when first drawn, and let go when long unused.</summary>
public sealed class Texture
{
    private static long made;

    private readonly Func<Action<long>?, SKImage?> make;

    /// <param name="read">Gives the encoded picture; it may be asked again, and from any thread.</param>
    /// <param name="opaque">The picture has no see-through pixel.</param>
    public Texture(Func<byte[]> read, bool opaque = false) =>
        (make, IsOpaque, MayBeMadeElsewhere) = (sized => Decode(read(), opaque, sized), opaque, true);

    /// <param name="lend">Shows the encoded picture to a reader, and may use the bytes for something else afterwards.</param>
    /// <param name="opaque">The picture has no see-through pixel.</param>
    public Texture(Action<Action<ReadOnlySpan<byte>>> lend, bool opaque) =>
        (make, IsOpaque, MayBeMadeElsewhere) = (sized => DecodeLent(lend, opaque, sized), opaque, true);

    /// <param name="make">Paints the picture.</param>
    /// <param name="mayBeMadeElsewhere">It paints from nothing that changes once the texture is made, so on any thread.</param>
    internal Texture(Func<SKImage?> make, bool mayBeMadeElsewhere = false) =>
        (this.make, MayBeMadeElsewhere) = (_ => make(), mayBeMadeElsewhere);

    public bool IsOpaque { get; }

    /// <summary>Tells textures apart: a texture's pixels never change, so another picture is another serial.</summary>
    internal long Serial { get; } = Interlocked.Increment(ref made);

    /// <summary>Its pixels may be made on another thread.</summary>
    internal bool MayBeMadeElsewhere { get; }

    /// <summary>Nothing will show it again, so its pixels can go at once.</summary>
    internal bool IsRetired { get; set; }

    /// <summary>A fresh image for the caller to dispose, or null if the data is no picture.</summary>
    /// <param name="sized">Told how many bytes the decoded pixels take, before they take them.</param>
    internal SKImage? Make(Action<long>? sized = null) => make(sized);

    private static SKImage? DecodeLent(Action<Action<ReadOnlySpan<byte>>> lend, bool opaque, Action<long>? sized)
    {
        SKImage? image = null;
        lend(encoded => image = Decode(encoded, opaque, sized));
        return image;
    }

    private static SKImage? Decode(ReadOnlySpan<byte> encoded, bool opaque, Action<long>? sized)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        sized?.Invoke(info.BytesSize64);
        using var pixels = SKData.Create(info.BytesSize);
        if (codec.GetPixels(info, pixels.Data) != SKCodecResult.Success)
            return null;
        // A codec refuses to decode a file with an alpha channel as opaque, so the pixels are declared opaque afterwards.
        return SKImage.FromPixels(opaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels);
    }
}
