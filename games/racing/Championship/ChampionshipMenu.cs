namespace qz032tarquela;

/// <summary>A menu with a way back to the opening scene, which asks first if that would end a championship.</summary>
public abstract class ChampionshipMenu : Component
{
    public Node windowQuit = null!;

    protected static Data data => Data.instance!;

    protected static SceneChanger sceneChanger => SceneChanger.instance!;

    public void GoToOpen()
    {
        if (data.HasProgress())
            ToogleQuit(true);
        else
            LoadOpen();
    }

    public void ToogleQuit(bool shown) => windowQuit.SetShown(shown);

    public void QuitCheck(bool answer)
    {
        if (sceneChanger.IsChanging)
            return;
        if (!answer)
        {
            ToogleQuit(false);
            return;
        }

        data.ResetData();
        LoadOpen();
    }

    protected abstract void LoadOpen();
}
