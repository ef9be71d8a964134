namespace PluvoGames.Games.Match3;

/// <summary>The child's choice of character, carried from the selection to the games that follow it.</summary>
public sealed class ConfigParser : Component
{
    public string currentConfigName = "";

    /// <summary>From 1.</summary>
    public int currentCharIndex;

    /// <summary>The tutorial has yet to open by itself.</summary>
    public bool toogleTutorial = true;

    public void SetCurrentConfigName(string name) => currentConfigName = name;

    public void SetCurrentCharIndex(int index) => currentCharIndex = index;

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
