/*
 * Checks which text a label ends up with, depending on the data controller's first action, the
 * scene name and the text id. TextAfter does the work: it replaces the running controller, hands
 * it its data, lets it act, and only then adds a label with a loader. The data file in the app's
 * read-only folder shows what the action wrote.
 */
using System.Reflection;
using Pluvo.Common;
using Pluvo.Kit;
using Pluvo.Platform;

namespace qz008pamin.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The label starts with this, so finding it afterwards means that the loader changed nothing.
    /// </summary>
    private const string Own = "as built";

    /// <summary>
    /// An unknown scene empties the label, while id 10 leaves it alone. Saving leaves one record in
    /// the file, and adding an id takes it from two to three.
    /// </summary>
    [Theory]
    [InlineData(DataControllerActions.LoadFromResources, "Open", 0, "Festa dos Balões", 2)]
    [InlineData(DataControllerActions.LoadFromResources, "Elsewhere", 0, "", 2)]
    [InlineData(DataControllerActions.LoadFromResources, "Open", 10, Own, 2)]
    [InlineData(DataControllerActions.LoadFromStreamingAssets, "Level_3", 2, "Pausa", 2)]
    [InlineData(DataControllerActions.LoadFromBundle, "Level_3", 2, "Pausa", 2)]
    [InlineData(DataControllerActions.SaveOnStreamingAssets, "Level_3", 9, "", 1)]
    [InlineData(DataControllerActions.AddReskinId, "Open", 0, "Festa dos Balões", 3)]
    public void Each_first_action_gives_its_texts(DataControllerActions action, string scene, int id, string shown, int records)
    {
        using var app = Child.Launch();
        Assert.Equal(shown, TextAfter(app, action, scene, id));
        // Read from disk after the action, so a change made only in memory would not pass.
        Assert.Equal(records, JsonRecords.Read<ReskinData>(File.ReadAllText(DataFile(app)))!.gameDatas.Count);
    }

    [Fact]
    public void Without_the_data_file_a_label_keeps_its_own_text()
    {
        using var app = Child.Launch();
        File.Delete(DataFile(app));
        Assert.Equal(Own, TextAfter(app, DataControllerActions.LoadFromStreamingAssets, "Open", 0));
    }

    private static string DataFile(TestApp app) => Path.Combine(app.ReadOnlyFolder, "qz008pamin-data.json");

    private static string TextAfter(TestApp app, DataControllerActions action, string scene, int id)
    {
        app.Step(2);
        // The launched game's controller has already acted, so it is removed and the instance
        // asked for again; the action must be set before the next step runs it.
        qz008DataController.instance.Node.DestroyNow();
        var texts = qz008DataController.instance;
        (texts.initialAction, texts.newReskinId) = (action, "another");
        texts.dataHolder = texts.Node.Add<AssetBundleDataHolder>();

        // The game ships its texts built in, so the holder is handed them as if its package had.
        typeof(AssetBundleDataHolder).GetField("dataLoaded", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(texts.dataHolder, Assets.Find<TextAsset>("qz008pamin-data"));
        app.Step(4);

        var label = new Node("label").AsCanvas().Text(Own, (0, 0));
        // Scene and id are set as the loader is added, before the steps in which it looks up its
        // text.
        label.Node.Add<TextLoader>(loader => (loader.sceneName, loader.textID) = (scene, id));
        app.Step(2);
        return label.Text;
    }
}
