/*
 * Checks the level data against the pictures drawn for it, and the controller that reads and
 * writes that data. The first test reads both from the source folder and compares them level by
 * level. The second runs one authoring action in a test app and reads back the file in the app's
 * read-only folder.
 */
using System.Text.RegularExpressions;
using Pluvo.Kit;
using Pluvo.Platform;

namespace PluvoGames.Games.QZ031.Tests;

public sealed class DataTests
{
    private const string FileName = "qz031trovelinas-data.json";

    [Fact]
    public void The_data_lists_just_what_the_pictures_hide_and_no_spot_overlaps_another_or_the_hud()
    {
        string data = Source($"package/{FileName}");
        Assert.Equal(data, Source($"data/{FileName}"));
        var levels = JsonRecords.Read<ReskinData>(data)!.gameDatas[0].listLevels;
        // The piece before the first symbol is dropped, so that pictures and levels pair up by
        // position.
        string[] pictures = Source("package/places.svg").Split("<symbol")[1..];
        Assert.Equal(pictures.Length, levels.Count);

        foreach (var (level, picture) in levels.Zip(pictures))
        {
            // Item places count from the middle with y upward, the drawing from the top left with
            // y downward: an item at (-100, 50) must be drawn at translate(540 310).
            Assert.Equal(
                Regex.Matches(picture, """#item-(\d+)" transform="translate\((\d+) (\d+)\)""")
                    .Select(use => $"{use.Groups[1]} {use.Groups[2]} {use.Groups[3]}"),
                level.listItens.Select(item => $"{item.itemIndex:00} {item.position.x + 640} {360 - item.position.y}"));
            var places = level.listItens.ConvertAll(item => item.position);
            Assert.Equal(8, places.Count);
            Assert.All(places, place => Assert.InRange(place.y, -212 + 58, 240 - 58));
            // A place matches itself, so a single match means that no other lies within 116 on
            // both axes.
            Assert.All(places, place =>
                Assert.Single(places, other => Math.Abs(other.x - place.x) < 116 && Math.Abs(other.y - place.y) < 116));
        }
    }

    [Theory]
    [InlineData(DataControllerActions.SaveOnStreamingAssets, 11, 1)]
    [InlineData(DataControllerActions.LoadFromStreamingAssets, 5, 1)]
    [InlineData(DataControllerActions.LoadFromResources, 5, 1)]
    [InlineData(DataControllerActions.AddReskinId, 5, 2)]
    public void The_authoring_actions_read_and_write_the_data_file(DataControllerActions action, int levels, int records)
    {
        using var app = new TestApp(new HiddenObjectsModule());
        var controller = new Node("data").Add<qz031DataController>();
        (controller.initialAction, controller.reskinIds) = (action, [HiddenObjectsModule.BaseName]);
        (controller.totalLevels, controller.itensPerLevel, controller.newReskinId) = (11, 4, "new");
        // The action is set before this frame, in which the controller carries it out.
        app.Step();

        var saved = JsonRecords.Read<ReskinData>(File.ReadAllText(Path.Combine(app.ReadOnlyFolder, FileName)))!;
        Assert.Equal((levels, records), (saved.gameDatas[0].listLevels.Count, saved.gameDatas.Count));
        // Tags count from 00, so the eleventh level ends in 10.
        Assert.Equal(levels == 11 ? "bg-level-10" : "bg-level-04", controller.GetGameSerializedLevels()![^1].backgroundTag);
    }

    private static string Source(string path) =>
        File.ReadAllText(Path.Combine(TestProject.Root, "games/hidden-objects/content", path));
}
