namespace Pluvo.Engine;

public sealed partial class Sound
{
    /// <summary>The encoded bytes, read once. A sound that cannot be read is silent, and still takes its time.</summary>
    internal byte[] Data
    {
        get
        {
            try
            {
                return field ??= Read();
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException or ObjectDisposedException)
            {
                Log.Warning($"The sound \"{Name}\" could not be read: {failure.Message}");
                return field = [];
            }
        }
    }
}
