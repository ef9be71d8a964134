namespace qz025tramelio;

/// <summary>The upper bar: the five piece buttons.</summary>
public sealed class UpBarHud : Component
{
    public PuzzleSpawner[] spawners = [];
    public PuzzleSequence[] puzzleSequences = [];
    public Sprite rightSprite = null!;
    public Sprite wrongSprite = null!;

    /// <summary>What an answered piece shows for the rest of the level.</summary>
    public Sprite correctSprite = null!;

    /// <summary>Seconds for which feedback is shown.</summary>
    public float transitionTime;

    /// <summary>Gives the buttons a level's pieces and answers their cells, or none if the data lacks that level.</summary>
    public List<int>? SetCurrentLevelPuzzles(int level)
    {
        if (qz025tramelioDataController.instance.GetLevelCombinations(level) is not { } combination)
            return null;
        var cells = combination.indexList[..spawners.Length];
        puzzleSequences[level].Cut(cells);
        for (int i = 0; i < spawners.Length; i++)
            spawners[i].ChangeInsideImageSprite(cells[i], puzzleSequences[level].sprites[i]);
        return cells;
    }

    public void SetLevelTransition(bool on) => Array.ForEach(spawners, button => button.SetLevelTransition(on));

    public void SetCanSpaw(bool on) => Array.ForEach(spawners, button => button.SetCanSpaw(on));

    public void SetTutorial(bool on) => Array.ForEach(spawners, button => button.SetTutorial(on));

    public void SetPause(bool on) => Array.ForEach(spawners, button => button.SetPause(on));

    public void CorrectItemSelected(PuzzleSpawner button) => button.AplyAnswer(rightSprite, transitionTime, true, correctSprite);

    public void WrongItemSelected(PuzzleSpawner button) => button.AplyAnswer(wrongSprite, transitionTime, false);

    /// <summary>Closes the piece that belongs in a cell, if one does.</summary>
    public void RemovePuzzleFromGame(int id)
    {
        if (Array.Find(spawners, button => button.GetId() == id) is { } owner)
            CorrectItemSelected(owner);
    }

    protected override void OnStart() => SetCurrentLevelPuzzles(0);
}
