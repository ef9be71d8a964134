/*
 * Builds a table of percussion hits, each mixed from short layers of swept tone or noise that a
 * Sweep makes. Blend sums the layers of a hit into one buffer, so the gains beside them set both
 * the balance within the hit and its level against the others. The table is filled once and a
 * lookup hands out the shared buffer itself, so a caller that shapes a hit in place must copy it
 * first, as Layer.Render does.
 */
namespace Pluvo.Pack;

/// <summary>The percussion, each made once and balanced against the others.</summary>
internal static class Drums
{
    /// <summary>
    /// Rhythm's patterns and the drum lines of recipes name hits by these keys, so a key renamed
    /// here must be renamed there too.
    /// </summary>
    public static readonly Dictionary<string, float[]> All = new()
    {
        ["zabumba"] = Blend((Skin(0.24f, 150, 88, 78, 74), 1), (Hiss(0.03f, 700), 0.2f)),
        ["surdo"] = Blend((Skin(0.38f, 125, 78, 70, 68, 66), 1), (Hiss(0.04f, 400), 0.15f)),
        ["conga"] = Blend((Skin(0.16f, 270, 225, 220, 218), 0.5f), (Hiss(0.02f, 1500), 0.12f)),
        ["tamborim"] = Blend((Skin(0.06f, 720, 600, 590), 0.3f), (Hiss(0.03f, 2800), 0.16f)),
        ["snare"] = Blend((Skin(0.07f, 260, 200), 0.22f), (Hiss(0.11f, 3200, 0.8f), 0.3f)),
        ["rim"] = Blend((Ring(0.04f, 1650), 0.2f), (Ring(0.05f, 480), 0.22f), (Hiss(0.015f, 2500), 0.15f)),
        ["woodblock"] = Blend((Ring(0.06f, 900), 0.38f), (Ring(0.03f, 2330), 0.1f)),
        ["shaker"] = Blend((new Sweep([6000], 0.075f) { Attack = 0.012f, Focus = 2 }.Noise(2), 0.17f)),
        ["pandeiro"] = Blend((Hiss(0.09f, 5200, 7), 0.13f), (Hiss(0.08f, 7400, 7), 0.1f)),
        ["triangle"] = Triangle(0.36f),
        ["triangle-closed"] = Triangle(0.05f),
        ["agogo"] = Blend((Ring(0.18f, 1010), 0.16f), (Ring(0.1f, 2490), 0.07f), (Ring(0.06f, 3900), 0.03f)),
        ["agogo-low"] = Blend((Ring(0.2f, 760), 0.17f), (Ring(0.1f, 1870), 0.07f), (Ring(0.06f, 2950), 0.03f)),
        ["clap"] = Blend((Hiss(0.07f, 1400, 1.8f), 0.45f), (Hiss(0.02f, 2600), 0.2f)),
        ["cuica"] = Blend((new Sweep([420, 760, 700], 0.16f) { Attack = 0.03f, Hold = 0.05f }.Tone(Sweep.Waves["soft"]), 0.18f)),
        ["cymbal"] = Blend((Hiss(1.1f, 6500, 1.5f), 0.13f), (Hiss(0.6f, 4100, 6), 0.05f)),
    };

    private static float[] Skin(float seconds, params float[] hertz) => new Sweep(hertz, seconds).Tone(Sweep.Waves["soft"]);

    private static float[] Ring(float seconds, float hertz) => new Sweep([hertz], seconds) { Attack = 0.001f }.Tone([1]);

    private static float[] Hiss(float seconds, float hertz, float focus = 1.2f) =>
        new Sweep([hertz], seconds) { Attack = 0.001f, Focus = focus }.Noise((int)hertz);

    /// <summary>
    /// Just the three rings take the given length; the hiss stays at 0.02 s, whether the triangle
    /// is open or closed.
    /// </summary>
    private static float[] Triangle(float seconds) => Blend(
        (Ring(seconds, 3870), 0.06f), (Ring(seconds, 5230), 0.1f), (Ring(seconds, 6710), 0.09f), (Hiss(0.02f, 6000), 0.12f));

    private static float[] Blend(params (float[] Samples, float Gain)[] layers)
    {
        // Signal.Add drops whatever passes the end of the mix, so the buffer takes the length of
        // the longest layer.
        var mix = new float[layers.Max(layer => layer.Samples.Length)];
        foreach (var (samples, gain) in layers)
            Signal.Add(mix, samples, 0, gain);
        return mix;
    }
}
