using Pluvo.Kit;

namespace qz025tramelio.Tests;

public sealed class DataTests
{
    private const string FileName = "qz025tramelio-data.json";

    [Theory]
    [InlineData(DataControllerActions.LoadFromStreamingAssets)]
    [InlineData(DataControllerActions.LoadFromResources)]
    public void The_shipped_data_is_the_same_as_the_packages(DataControllerActions action)
    {
        using var app = Child.Open().Wait(0.2f);
        var packaged = Levels(qz025tramelioDataController.instance);
        Assert.Equal(packaged, Levels(Reload(app, action)));
    }

    [Fact]
    public void The_default_payload_replaces_the_file_and_its_first_record_serves_any_reskin()
    {
        using var app = Child.Open().Wait(0.2f);
        Reload(app, DataControllerActions.SaveOnStreamingAssets);
        var saved = Reload(app, DataControllerActions.LoadFromStreamingAssets);
        Assert.Equal(["Game 0", "Game 1"], saved.reskinData!.gameDatas.Select(record => record.name));
        Assert.Equal("Game 1", saved.reskinData.GetGameDataByName("Game 1")!.name);
        Assert.All(Levels(saved), cells => Assert.Equal([0, 1, 2, 3, 4], cells));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"gameDatas":[]}""")]
    [InlineData("""{"gameDatas":[{"levels":[]}]}""")]
    [InlineData("""{"gameDatas":[{"levels":[{"combinations":[{"indexList":[1,2,3,4]}]}]}]}""")]
    [InlineData("""{"gameDatas":[{"levels":[{"combinations":[{"indexList":[1,2,3,4,28]}]}]}]}""")]
    public void A_level_that_the_data_lacks_does_not_start_and_home_still_works(string? json)
    {
        using var app = Child.Launch().Wait(0.2f);
        string path = Path.Combine(app.ReadOnlyFolder, FileName);
        File.Delete(path);
        if (json is not null)
            File.WriteAllText(path, json);
        Reload(app, DataControllerActions.LoadFromStreamingAssets);

        app.EnterGame().CloseTutorial().StartLevel().Wait(1);
        Assert.False(Child.Game.count);
        Assert.Contains(app.LogLines, line => line.Contains("No playable level 0"));
        app.LeaveBy("home");
    }

    private static List<int>[] Levels(qz025tramelioDataController data) =>
        [.. Enumerable.Range(0, 6).Select(level => data.GetLevelCombinations(level)!.indexList)];

    private static qz025tramelioDataController Reload(TestApp app, DataControllerActions action)
    {
        qz025tramelioDataController.instance.Node.Destroy();
        app.Step();
        qz025tramelioDataController.instance.initialAction = action;
        app.Step(2);
        return qz025tramelioDataController.instance;
    }
}
