namespace Pluvo.Pack;

/// <summary>An .sfx file: layers that sound together, brought to the loudness of all effects.</summary>
internal static class Recipe
{
    public static float[] Render(List<SoundLine> lines)
    {
        var level = Setting(lines, "level", -30, 3) ?? 0;
        var room = Setting(lines, "room", 0, 1) ?? 0;
        var loop = Setting(lines, "loop", 0.05f, 8);
        var sounds = lines
            .Where(line => line.Keyword is not ("level" or "room" or "loop"))
            .SelectMany(line => new Layer(line).Render(loop))
            .ToList();
        if (sounds.Count == 0)
            throw lines[^1].Error("the recipe makes no sound; add a line of notes, tone, noise or drum");

        var mix = new float[sounds.Max(sound => sound.Start + sound.Samples.Length) + Signal.Samples(Room.RingSeconds)];
        foreach (var (samples, start, gain) in sounds)
            Signal.Add(mix, samples, start, gain);
        if (room > 0)
            Room.Add(mix, room);
        mix = loop is { } seconds ? Signal.Wrap(mix, Signal.Samples(seconds)) : Signal.Trim(mix);

        // Lowered after the peak is settled, so that a sharp click also gets quieter when asked.
        Signal.Normalise(mix, Signal.LoudestMoment(mix), Signal.EffectLoudness + Math.Max(level, 0));
        return Signal.Scale(mix, Signal.Gain(Math.Min(level, 0)));
    }

    private static float? Setting(List<SoundLine> lines, string name, float least, float most) =>
        lines.FindLast(line => line.Keyword == name) is { } line ? line.Value(line.Rest, name, least, most) : null;
}
