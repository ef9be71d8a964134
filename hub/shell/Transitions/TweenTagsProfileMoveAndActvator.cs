/// <summary>The search screen's arrival. Coming back from the results there is no slide.</summary>
public sealed class TweenTagsProfileMoveAndActvator : ArrivalSlide
{
    public Node? Button1;
    public Node? Button2;
    public Node? imageKids;

    /// <summary>An object with a window panel.</summary>
    public Node panel = null!;

    protected override void OnCreate()
    {
        Switching.Hide(imageKids);
        if (Services.Keys.LoadString(HubKeys.Scene) == HubScenes.TagsResult)
            Settle();
        else
            base.OnCreate();
    }

    protected override void HideContents()
    {
        Switching.Hide(Button1, Button2);
        panel.Get<WindowPanel>().TurnOff();
    }

    protected override void ShowContents()
    {
        Switching.Hide(imageKids);
        Switching.Show(Button1, Button2);
        Settle();
    }

    private void Settle()
    {
        Node.Position = destiny.Position;
        panel.Get<WindowPanel>().TurnOn();
    }
}
