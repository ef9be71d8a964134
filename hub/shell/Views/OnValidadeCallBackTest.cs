/// <summary>An authoring aid that notes its object's name when asked. It does nothing while the app runs.</summary>
public sealed class OnValidadeCallBackTest : Component
{
    public string objectName = "";

    public void SettingsEdited() => objectName = Node.Name;
}
