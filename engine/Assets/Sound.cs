namespace Pluvo.Engine;

/// <summary>A tune or an effect. Its data is read only when it is first heard.</summary>
public sealed partial class Sound(string name, double seconds, Func<byte[]> read) : Asset(name)
{
    public float Seconds { get; } = (float)seconds;

    internal Func<byte[]> Read { get; } = read;
}
