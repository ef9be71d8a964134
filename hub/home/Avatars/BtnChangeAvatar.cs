/// <summary>One avatar of the grid; a tap chooses it.</summary>
public sealed class BtnChangeAvatar : ClickAnimator
{
    public const string Tag = "btnAvatar";
    public const string MarkPlace = "plhlk";

    public Node selected = null!;
    public Image buttonImage = null!;

    public void OnClick()
    {
        Run(clickToTween());
        string id = ChoiceGrid.IdOf(Node);
        Services.Analytics.Send("UI:Profile:Avatars:" + id);
        // Saved before ChangeImg is sent below, because that method takes the id from SavedAvatar
        // and is not given it here.
        ProfileCopy.Save(HubKeys.Avatar, id);

        var buttons = Node.FindAllTagged(Tag).SortByName();
        // Only the chosen button stops taking presses; the one chosen before becomes pressable
        // again.
        foreach (var button in buttons)
            button.Get<Button>().Interactable = button != Node;
        // The old mark is cleared from all buttons first, so only this one ends up marked.
        ChoiceGrid.Unmark(buttons);
        ChoiceGrid.Mark(Node, MarkPlace, selected);

        Node.FindTagged(AvatarImageChangerPerfil.Tag)?.Send(nameof(AvatarImageChangerPerfil.ChangeImg));
        InfoScriptBehaviour.instance.SetAvatarId(id);
    }

    public IEnumerator<Wait> clickToTween()
    {
        yield return Pulse();
    }
}
