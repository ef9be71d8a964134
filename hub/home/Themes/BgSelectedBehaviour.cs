/// <summary>Marks the theme that the older record in the preferences names. Nothing writes that record any more.</summary>
public sealed class BgSelectedBehaviour : Component
{
    public Node selected = null!;

    protected override void OnStart()
    {
        foreach (var button in ChoiceGrid.Showing(BtnChangeBg.Tag, Services.Preferences.GetString(HubPreferences.BackGroundId)))
            ChoiceGrid.Mark(button, BtnChangeBg.MarkPlace, selected);
    }
}
