using System.Text;

namespace Pluvo.Platform;

/// <summary>What a package says of one asset. <c>File</c> names an entry of its zip, and is never used as a path.</summary>
internal sealed record ManifestEntry(string Name, Type Kind, string File)
{
    public Vector2 Size { get; init; }

    public Vector2 Pivot { get; init; }

    public Edges Border { get; init; }

    public Area Ink { get; init; }

    public float PixelsPerUnit { get; init; }

    public bool IsOpaque { get; init; }

    public float Seconds { get; init; }

    /// <summary>A picture or a sound holds on to the archive itself, and so outlives the package's unloading.</summary>
    public Asset Make(Archive archive)
    {
        if (Kind == typeof(TextAsset))
            return new TextAsset(Name, Encoding.UTF8.GetString(archive.Read(File)));
        if (Kind == typeof(Sound))
            return new Sound(Name, Seconds, () => archive.Read(File));

        return new Sprite(Name, new Texture(reader => archive.Lend(File, reader), IsOpaque), Size)
        {
            Pivot = Pivot,
            Border = Border,
            Ink = Ink,
            PixelsPerUnit = PixelsPerUnit,
        };
    }
}
