namespace qz006rustq;

/// <summary>Keeps one of a level's two pictures: "on" up to a given level, "off" above it.</summary>
public sealed class Button_bundle : Component
{
    public Node button_on = null!, button_off = null!;

    /// <summary>Without this it does nothing.</summary>
    public bool level_controller;
    public int level;

    /// <summary>The highest level shown as on.</summary>
    public int check;

    public void button_activate()
    {
        if (level_controller)
            (level > check ? button_on : button_off).Active = false;
    }

    protected override void OnStart()
    {
        if (level_controller)
            _ = qz006Level_check.instance;
        button_activate();
    }
}
