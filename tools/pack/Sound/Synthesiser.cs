using Pluvo.Engine;

namespace Pluvo.Pack;

/// <summary>Turns a score (.tune) or an effect recipe (.sfx) into an encoded sound. docs/sound.md describes both.</summary>
internal static class Synthesiser
{
    /// <exception cref="SourceException">The text is wrong; the message names its file and line.</exception>
    public static (byte[] Data, double Seconds) Render(string path)
    {
        var samples = Samples(path, File.ReadAllText(path));
        return (SoundCodec.Encode(samples), samples.Length / (double)Signal.Rate);
    }

    public static float[] Samples(string path, string text)
    {
        var lines = SoundLine.Split(path, text);
        if (lines.Count == 0)
            throw new SourceException(path, "the file is empty", 1);
        return path.EndsWith(".tune", StringComparison.OrdinalIgnoreCase) ? Band.Play(Score.Read(lines)) : Recipe.Render(lines);
    }
}
