namespace Pluvo.Hub;

/// <summary>Lets a question be answered by keyboard alone: its field is ready for typing, and Enter confirms.</summary>
public sealed class TypedAnswer : Component
{
    public TextField field = null!;
    public Button confirm = null!;

    protected override void OnStart()
    {
        field.BeginEditing();
        field.Ended += _ =>
        {
            if (Input.WentDown(Key.Enter))
                confirm.Click();
        };
    }
}
