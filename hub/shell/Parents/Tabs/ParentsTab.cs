namespace Pluvo.Hub;

/// <summary>A tab of the parents' area, known by the name of its button.</summary>
public sealed record ParentsTab(int Number, string ButtonName, string ScreenEvent)
{
    public static readonly ParentsTab Settings = new(1, "btn-config", "ScreenView:Parents:Config");
    public static readonly ParentsTab Account = new(2, "btn-minha-conta", "ScreenView:Parents:Account:Button");
    public static readonly ParentsTab Statistics = new(3, "btn-statistics", "UI:Parents:Stats");

    /// <summary>What tells the tab bar that this one was chosen.</summary>
    public string Message => $"activateButton{Number}";

    public static ParentsTab? Of(Node button) =>
        Array.Find([Settings, Account, Statistics], tab => tab.ButtonName == button.Name);
}
