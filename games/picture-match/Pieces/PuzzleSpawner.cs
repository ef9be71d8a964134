namespace qz025tramelio;

/// <summary>A piece button: hands out a copy of its piece to drag, and shows how the drop went.</summary>
public sealed class PuzzleSpawner : Component
{
    public Image insideImage = null!;

    /// <summary>The template of the dragged copy.</summary>
    public Node spawObejct = null!;

    private int id;
    private bool pause;
    private bool tutorial;
    private bool levelTransition;
    private bool canSpaw;

    /// <summary>What is shown when the feedback ends.</summary>
    private Sprite? spriteHolder;

    /// <summary>It was pressed, and has handed out a copy or refused to.</summary>
    public event Action<bool>? Pressed;

    public event Action? PictureChanged;

    public bool IsOpen => canSpaw && !pause && !tutorial && !levelTransition;

    /// <summary>The cell where the piece belongs.</summary>
    public int GetId() => id;

    public void SetCanSpaw(bool on) => canSpaw = on;

    public void SetPause(bool on) => pause = on;

    public void SetTutorial(bool on) => tutorial = on;

    public void SetLevelTransition(bool on) => levelTransition = on;

    public void OnButtonDown()
    {
        // A second finger would strand the first one's copy on the board.
        if (!IsOpen || GameController.instance is not { touchController.track: false } game)
        {
            Pressed?.Invoke(false);
            return;
        }

        game.LogPuzzleSpawner(this);
        var copy = spawObejct.Copy(at: Node.Position);
        copy.Get<SpriteView>().Sprite = insideImage.Sprite;
        game.SpawPuzzle(copy);
        Pressed?.Invoke(true);
    }

    public void ChangeInsideImageSprite(int cell, Sprite sprite)
    {
        id = cell;
        spriteHolder = sprite;
        Show(sprite);
    }

    public void AplyAnswer(Sprite sprite, float time, bool correct, Sprite? correctSprite = null)
    {
        canSpaw = false;
        if (correct)
            spriteHolder = correctSprite;
        Show(sprite);
        After(time, () =>
        {
            canSpaw = !correct;
            Show(spriteHolder);
        });
    }

    /// <summary>Any new picture cancels the feedback that is pending.</summary>
    private void Show(Sprite? sprite)
    {
        CancelCalls();
        insideImage.Sprite = sprite;
        PictureChanged?.Invoke();
    }
}
