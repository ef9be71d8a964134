/// <summary>Marks the avatar that the older record in the preferences names. Nothing writes that record any more.</summary>
public sealed class AvatarSelectedBehaviour : Component
{
    public Node selected = null!;

    protected override void OnStart()
    {
        string picture = Services.Preferences.GetString(HubPreferences.AvatarId) + "a";
        foreach (var button in ChoiceGrid.Showing(BtnChangeAvatar.Tag, picture))
        {
            ChoiceGrid.Mark(button, BtnChangeAvatar.MarkPlace, selected);
            button.Get<Button>().Interactable = false;
        }
    }
}
