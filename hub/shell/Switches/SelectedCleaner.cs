/// <summary>Empties the text tagged "TextName" when its own object is clicked.</summary>
public sealed class SelectedCleaner : Component
{
    protected override void OnPointerClick(Pointer pointer) => Node.FindTagged("TextName")?.Get<Label>().Text = "";
}
