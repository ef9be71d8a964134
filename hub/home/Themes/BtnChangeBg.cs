/// <summary>One theme of the grid; a tap chooses it, and the background and colours follow at once.</summary>
public sealed class BtnChangeBg : ClickAnimator
{
    public const string Tag = "btnBg";
    public const string MarkPlace = "plhok";

    public Button Backgroudbutton = null!;
    public Node selected = null!;

    public void OnClick()
    {
        Run(clickToTween());
        string id = ChoiceGrid.IdOf(Node);
        Services.Analytics.Send("UI:Profile:Themes:" + id);
        ProfileCopy.Save(HubKeys.Bg, id);

        // The colours are raised twice: first with every button locked, then with the mark in its new place.
        var buttons = Node.FindAllTagged(Tag).SortByName();
        foreach (var button in buttons)
            button.Get<Button>().Interactable = false;
        GlobalEventSystem.UpdateColors();

        ChoiceGrid.Unmark(buttons);
        foreach (var button in buttons)
            button.Get<Button>().Interactable = button.Name != Node.Name;
        ChoiceGrid.Mark(Backgroudbutton.Node, MarkPlace, selected);
        InfoScriptBehaviour.instance.SetBgId(id);
        GlobalEventSystem.UpdateColors();
    }

    public IEnumerator<Wait> clickToTween()
    {
        yield return Pulse();
    }
}
