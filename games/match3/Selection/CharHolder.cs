namespace PluvoGames.Games.Match3;

/// <summary>A character's button, and what the shared panels show for that character.</summary>
public sealed class CharHolder : Component
{
    public bool isDefault;
    public int index;
    public string configName = "";
    public ConfigParser configParser = null!;
    public Sprite buttonOn = null!;
    public Sprite buttonOff = null!;
    public Image buttonOnImage = null!;
    public Image buttonOffImage = null!;
    public Sprite characterBar = null!;
    public Sprite nameBar = null!;
    public Sprite selectedScheme = null!;
    public Sprite characterMask = null!;
    public Colour characterColor;

    public WindowPanel buttonWindow => Get<WindowPanel>();

    public void LogCharacter() => CharSelectionController.instance!.LogCharacter(this);

    public void LogIn()
    {
        buttonOnImage.Sprite = buttonOn;
        configParser.SetCurrentConfigName(configName);
        configParser.SetCurrentCharIndex(index);
        buttonWindow.TurnOn();
    }

    public void LogOut()
    {
        buttonWindow.TurnOff();
        buttonOffImage.Sprite = buttonOff;
    }

    protected override void OnStart()
    {
        // The default too, so that it has its unselected look ready under the selected one.
        LogOut();
        if (isDefault)
            LogCharacter();
    }
}
