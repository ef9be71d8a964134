/*
 * Drives the whole product and its packed content, to check what no single game's tests can. One
 * test walks the hub's tag search and gathers the games that the result tiles show, which must add
 * up to the full list. The other needs no app: it opens the zip packages under the content folder,
 * turns each sound into samples through Decode, and compares peaks and loudness.
 */
using Pluvo.Host;
using Pluvo.Hub;
using Pluvo.Platform;
using Xunit.Abstractions;

namespace Pluvo.App.Tests;

/// <summary>All the games together, as one product.</summary>
public class WholeAppTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryGameIsFoundByATag()
    {
        using var app = new TestApp(Games.All()).GoHome().Wait(1.5f).Shot("home").Tap("search");
        HashSet<string?> found = [];
        foreach (var tag in Services.Keys.LoadList(HubKeys.TagsList))
        {
            app.WaitForScene(HubScenes.Tags).Wait(1).Tap(tag).WaitForScene(HubScenes.TagsResult).Wait(1.5f).Shot($"tag-{tag}");
            // Tiles that exist but cannot be tapped do not count as found.
            var shown = Node.FindAll<BtnGameLoader>().FindAll(tile => app.CanTap(tile.Node));
            Assert.NotEmpty(shown);
            found.UnionWith(shown.Select(tile => tile.ShownGame));
            app.Tap("back");
        }

        // A set has no order, so both sides are sorted; a game that no tag reaches makes them
        // differ.
        Assert.Equal(Services.Keys.LoadList(HubKeys.GamesList).Order(), found.Order());
        Assert.Equal(Directory.GetFiles(Path.Combine(PackedContent.Locate().Served, "games")).Length, found.Count);
    }

    [Fact]
    public void NoSoundIsSilentOrClippedAndAllMusicIsEquallyLoud()
    {
        const float ShortestTune = 15;
        // Loudness is the mean square in decibels: samples of a steady 0.1 give 0.01, which is -20
        // dB.
        var levels = (
            from file in Directory.GetFiles(PackedContent.Locate().Folder, "*.zip", SearchOption.AllDirectories)
            let package = Package.FromFile(file)!
            from sound in package.AssetNames.Select(package.Load<Sound>).OfType<Sound>()
            let samples = Decode(sound.Read())
            select (Name: $"{package.Name}: {sound.Name}", sound.Seconds, Peak: samples.Max(MathF.Abs),
                Loudness: 10 * Math.Log10(samples.Average(sample => sample * sample)))).ToList();
        var tunes = levels.FindAll(level => level.Seconds >= ShortestTune).ConvertAll(level => level.Loudness);

        output.WriteLine($"{levels.Count} sounds; {tunes.Count} tunes from {tunes.Min():0.0} to {tunes.Max():0.0} dB");
        Assert.DoesNotContain(levels, level => level.Peak is < 0.02f or > 0.98f);
        Assert.InRange(tunes.Max() - tunes.Min(), 0, 3);
    }

    private static float[] Decode(byte[] data)
    {
        var count = SoundCodec.SampleCount(data);
        // Each block is decoded whole, so the last needs room beyond the count: 2.5 blocks of
        // sound fill three, and the surplus is cut off on return.
        var samples = new float[count + SoundCodec.BlockSamples];
        for (var block = 0; block * SoundCodec.BlockSamples < count; block++)
            SoundCodec.DecodeBlock(data, block, samples.AsSpan(block * SoundCodec.BlockSamples, SoundCodec.BlockSamples));
        return samples[..count];
    }
}
