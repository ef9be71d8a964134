namespace qz008pamin;

/// <summary>Gives its label the reskin's text. With no data yet, or an index past the end, the label keeps its own.</summary>
public sealed class TextLoader : Component
{
    public string sceneName = "";
    public int textID;

    protected override void OnStart()
    {
        var texts = qz008DataController.instance;
        if (texts.data is null || textID >= texts.data.SceneOf(texts.currentReskin, sceneName)?.generalTexts.Length)
            return;
        Get<Label>().Text = texts.GetTextByID(sceneName, textID) ?? "";
    }
}
