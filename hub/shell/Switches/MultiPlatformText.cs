/// <summary>Sets a text that may be worded for each system. The Android wording serves on all of them.</summary>
public sealed class MultiPlatformText : Component
{
    public Label textToChange = null!;
    public string AndroidText = "";
    public string IosText = "";
    public string GenericText = "";

    protected override void OnStart() => textToChange.Text = AndroidText;
}
