namespace PluvoGames.Games.QZ031;

/// <summary>The row of chances, which all the levels of a run share.</summary>
public sealed class HudCheckboxHolder : Component
{
    public float timeAnimationOn;
    public float timeAnimationOff;

    /// <summary>In the order of use.</summary>
    public List<HudCheckbox> listCheckbox = [];

    public int currentCheckbox { get; private set; }

    public void ResetHits()
    {
        currentCheckbox = 0;
        listCheckbox.ForEach(mark => mark.TurnOff(timeAnimationOff));
    }

    /// <summary>Uses a chance, and tells whether it was the last.</summary>
    public bool LogHit()
    {
        if (currentCheckbox >= listCheckbox.Count)
            return false;
        listCheckbox[currentCheckbox].TurnOn(timeAnimationOn);
        qz031SoundController.instance.Wrong();
        GameController.instance?.LooseScore();
        return ++currentCheckbox >= listCheckbox.Count;
    }
}
