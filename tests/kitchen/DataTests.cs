/*
 * Tests the kitchen game's level table, both as a plain object and through the data controller
 * that loads or saves it. The controller tests launch the game first, prepare the file in the
 * app's read-only folder, and then let Reload swap in a controller with other settings. Tables are
 * compared as JSON text, so every written value counts.
 */
using Pluvo.Kit;
using Pluvo.Platform;

namespace qz030Kizmorada.Tests;

public sealed class DataTests
{
    private const string FileName = "qz030kizmorada-data.json";

    [Fact]
    public void The_first_record_of_the_exact_id_answers_and_its_last_level_repeats()
    {
        var data = new ReskinData(["a"], 16);
        // A second record for "a" with other levels: the lookup below must stop at the first. That
        // one has 16 levels, so index 30 lies past its end and gives the last.
        data.AddReskinId("a", 2);
        data.AddReskinId("empty", 0);
        Assert.Equivalent(
            new { fridge = true, oven = true, cabinet = true, sink = true, itensTypesInLevel = 6, totalItensInLevel = 99 },
            data.GetLevelByIndex("a", 30));
        // The id is matched by case, and a record without levels gives null as well.
        Assert.Null(data.GetLevelByIndex("A", 0));
        Assert.Null(data.GetLevelByIndex("empty", 0));
    }

    [Theory]
    [InlineData(DataControllerActions.SaveOnStreamingAssets)]
    [InlineData(DataControllerActions.LoadFromStreamingAssets)]
    [InlineData(DataControllerActions.LoadFromResources)]
    [InlineData(DataControllerActions.LoadFromBundle)]
    [InlineData(DataControllerActions.AddReskinId)]
    public void Every_source_gives_the_default_table(DataControllerActions action)
    {
        using var app = Child.Launch();
        var expected = new ReskinData([KitchenModule.BaseName, qz030DataController.DefaultReskin], 15);
        string file = Path.Combine(app.ReadOnlyFolder, FileName);
        // Saving needs a file that is already there, so one with an empty record is put in place
        // to be overwritten.
        if (action == DataControllerActions.SaveOnStreamingAssets)
            File.WriteAllText(file, "{}");
        if (action == DataControllerActions.AddReskinId)
            expected.AddReskinId("added", 15);

        var controller = Reload(app, data => (data.initialAction, data.newReskinId) = (action, "added"));
        Assert.Equal(JsonRecords.Write(expected), JsonRecords.Write(controller.data));
        // The file is read and written again before the comparison, so its layout does not matter,
        // only its content.
        Assert.Equal(JsonRecords.Write(expected), JsonRecords.Write(JsonRecords.Read<ReskinData>(File.ReadAllText(file))));
    }

    [Theory]
    [InlineData(null, "Data controller level is  and totalLevels is 0")]
    [InlineData("[]", "Data controller level is  and totalLevels is 0")]
    [InlineData("""[{"totalItensInLevel":5}]""", "Current level does not have destinations setted")]
    public void Without_a_playable_level_the_game_says_so_and_the_way_home_is_open(string? levels, string logged)
    {
        using var app = Child.Launch();
        // With null there is no value after "levels", so the text is not valid JSON. That row does
        // not choose the file as its source but a data holder whose bundle is missing.
        string json = $$"""{"gameDatas":[{"reskinId":"{{KitchenModule.BaseName}}","levels":{{levels}}}]}""";
        File.WriteAllText(Path.Combine(app.ReadOnlyFolder, FileName), json);
        Reload(app, data =>
        {
            if (levels is null)
                data.dataHolder = data.Node.Add<AssetBundleDataHolder>(holder => holder.fileName = "missing");
            else
                data.initialAction = DataControllerActions.LoadFromStreamingAssets;
        });

        // The key press must neither fail nor start play, and the pause and help buttons have to
        // work without a level.
        app.GoToTheTable().Key(Key.Left).Tap("pause").Tap("help");
        Assert.False(Child.Game.play);
        Assert.Contains(app.LogLines, line => line.Contains(logged));
        app.LeaveBy("home");
    }

    /// <summary>Replaces the visit's data controller by one with other settings.</summary>
    private static qz030DataController Reload(TestApp app, Action<qz030DataController> setUp)
    {
        qz030DataController.instance.Node.Destroy();
        app.Step();
        // The settings go in before the next step, while the new controller has not yet run its
        // start action; the five steps then give it time to finish.
        setUp(qz030DataController.instance);
        app.Step(5);
        return qz030DataController.instance;
    }
}
