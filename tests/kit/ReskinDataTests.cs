/*
 * Tests the kit's data controller, a singleton that loads, saves or extends a JSON record
 * according to its start action. Open registers what the controller needs and opens an empty
 * scene; the controller comes into being at the first read of SampleData.instance. The ids
 * "resource", "file", "default" and "new" differ by source, so the list alone tells where the data
 * came from.
 */
namespace Pluvo.Kit.Tests;

public sealed class ReskinDataTests : IDisposable
{
    private readonly TestApp app = new();

    private string DataFile => Path.Combine(app.ReadOnlyFolder, "sample-data.json");

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A null stands for no file or no data. Saving replaces a file that is there, even an empty
    /// one, but creates none, while broken text gives no data and is left untouched.
    /// </summary>
    [Theory]
    [InlineData(DataControllerActions.LoadFromResources, null, "resource", null)]
    [InlineData(DataControllerActions.LoadFromStreamingAssets, """{"ids":["file"]}""", "file", """{"ids":["file"]}""")]
    [InlineData(DataControllerActions.LoadFromStreamingAssets, "{broken", null, "{broken")]
    [InlineData(DataControllerActions.LoadFromStreamingAssets, null, null, null)]
    [InlineData(DataControllerActions.SaveOnStreamingAssets, "", "default", """{"ids":["default"]}""")]
    [InlineData(DataControllerActions.SaveOnStreamingAssets, null, "default", null)]
    [InlineData(DataControllerActions.AddReskinId, """{"ids":["file"]}""", "file new", """{"ids":["file","new"]}""")]
    [InlineData(DataControllerActions.AddReskinId, "{broken", null, "{broken")]
    [InlineData(DataControllerActions.LoadFromBundle, null, null, null)]
    public void Each_start_action_reads_and_writes_only_what_it_should(
        DataControllerActions action, string? fileBefore, string? ids, string? fileAfter)
    {
        // Written before the controller exists, because its start action runs within the steps
        // that follow.
        if (fileBefore is not null)
            File.WriteAllText(DataFile, fileBefore);
        Open(action);

        var controller = SampleData.instance;
        app.Step(5);

        // Keeps missing data apart from an empty list, which would join to an empty text.
        Assert.Equal(ids, controller.data is null ? null : string.Join(' ', controller.data.ids));
        Assert.Equal(fileAfter, File.Exists(DataFile) ? File.ReadAllText(DataFile) : null);
    }

    [Fact]
    public void A_singleton_lasts_across_scenes_and_starts_afresh_once_destroyed()
    {
        Open(DataControllerActions.LoadFromResources);
        // Existing looks without creating, whereas instance creates at need.
        Assert.Null(SampleData.Existing);
        var first = SampleData.instance;
        Scenes.Load("empty");
        app.Step(2);
        Assert.Same(first, SampleData.instance);

        first.Node.Destroy();
        // Lets the destruction take effect, so that the next read of instance makes a new
        // controller.
        app.Step();
        Assert.NotSame(first, SampleData.instance);
    }

    private void Open(DataControllerActions action)
    {
        var registry = app.World.Registry;
        registry.Scene("empty", _ => { });
        registry.Asset("sample-data", () => new TextAsset("sample-data", """{"ids":["resource"]}"""));
        registry.Template(nameof(SampleData), root => root.Add<SampleData>().initialAction = action);
        app.OpenScene("empty");
    }

    private sealed class Payload
    {
        public List<string> ids = [];
    }

    private sealed class SampleData() : ReskinDataController<SampleData, Payload>("sample")
    {
        protected override Payload DefaultData() => new() { ids = ["default"] };

        /// <summary>
        /// Changes the loaded record in place; with true returned, the file in the AddReskinId row
        /// ends up holding both ids.
        /// </summary>
        protected override bool AppendNewRecord(Payload payload)
        {
            payload.ids.Add("new");
            return true;
        }
    }
}
