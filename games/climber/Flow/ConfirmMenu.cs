/*
 * Keeps the action named by SetMenu until Answer carries it out, so SetMenu has to come first. A
 * no clears the showing flag and re-enables the buttons that GameController switched off; a yes
 * leaves both alone, since the scene is about to change.
 */
namespace qz012kelmo;

/// <summary>Asks before leaving. The game's own "home" is the choice of heroine; "quit" is the hub.</summary>
public sealed class ConfirmMenu : Component
{
    public GameController gControl = null!;

    private string action = "";

    public void SetMenu(string type)
    {
        action = type;
        if (type is not ("quit" or "home" or "tutorial"))
            Log.Info("Type specified is wrong");
    }

    public void Answer(bool yes)
    {
        if (!yes)
        {
            gControl.SetShowingConfirm(false);
            gControl.ReactivateButtons();
        }
        else if (action == "quit")
            gControl.QuitGame();
        else if (action == "home")
            gControl.LoadHeroSelection();
        else if (action == "tutorial")
            gControl.LoadTutorial();
        else
            Log.Info("Action specified is wrong");
    }
}
