namespace Pluvo.Kit;

/// <summary>
/// Shows whether the running game is a favourite. On an object named "FavShifter" it hears from the hub's dialog. Without the
/// hub it changes nothing.
/// </summary>
public abstract class FavouriteIndicator : Component
{
    private Node? fav_check;

    /// <summary>The hub's latest answer.</summary>
    public bool isFavorite { get; private set; }

    /// <summary>The message that the hub's dialog sends after it has added or removed the game.</summary>
    public virtual void ClickButton() => Refresh();

    protected override void OnStart()
    {
        fav_check = Node.Find("DataBankInformation");
        Refresh();
    }

    protected void Refresh()
    {
        if (fav_check.Live is not { } launch)
            return;
        isFavorite = launch.Get<DataBankInformationsBehaviour>().IsFavorite();
        Show(isFavorite);
    }

    protected abstract void Show(bool favourite);
}
