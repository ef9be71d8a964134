/*
 * Shows the result in two steps. GoRight starts the slide with a neutral title, and the base class
 * calls FinishMoviment 1.5 seconds later, which reads the score from GameController and reveals
 * the matching title, sound and confetti. Restart, called by the popup's button, parks and blanks
 * the popup and then sends the game into Restarting.
 */
namespace qz002quelt;

/// <summary>Shows one of the three results once it has slid in, and offers another game.</summary>
public sealed class PopupGameOver : PopUpBase
{
    public const string NoConfetti = "confete_00";
    public const string LittleConfetti = "Confete_01";
    public const string SomeConfetti = "Confete_02";
    public const string MuchConfetti = "Confete_03";

    private const int NumberOrder = 15;

    public SpriteView imageText = null!;
    public Sprite textGameOverNone = null!;
    public Sprite textGameOverNoGoal = null!;
    public Sprite textGameOverGoal = null!;

    /// <summary>The title until the result is known.</summary>
    public Sprite spriteMask = null!;
    public WorldLabel meshGameOverGoalPoints = null!;
    public WorldLabel meshGameOverGoalKickups = null!;
    public WorldLabel meshGameOverNoGoalPoints = null!;
    public WorldLabel meshGameOverNoGoalKickups = null!;

    /// <summary>The confetti.</summary>
    public StatePlayer anim = null!;
    public SoundSource audioNone = null!;
    public SoundSource audioNoGoal = null!;
    public SoundSource audioGoal = null!;

    /// <summary>
    /// Builds a new array on each read, but over the same four labels, so changes made through it
    /// reach the screen.
    /// </summary>
    private WorldLabel[] Numbers =>
        [meshGameOverGoalPoints, meshGameOverGoalKickups, meshGameOverNoGoalPoints, meshGameOverNoGoalKickups];

    public override void GoRight()
    {
        base.GoRight();
        imageText.Sprite = spriteMask;
    }

    public override void FinishMoviment()
    {
        base.FinishMoviment();
        var game = GameController.instance;
        var (points, kickups) = (game.counter_points, game.counter_kickups);
        // The goal is tested first, so a goal without any kick-up still counts as the best result:
        // 30 points and 0 kick-ups.
        if (game.goal)
        {
            ClearNumbers();
            (meshGameOverGoalPoints.Text, meshGameOverGoalKickups.Text) = ($"{points}", $"{kickups}");
            Reveal(textGameOverGoal, audioGoal, MuchConfetti);
        }
        else if (kickups > 0)
        {
            // Both pairs are emptied first, so only the pair for this result carries text.
            ClearNumbers();
            (meshGameOverNoGoalPoints.Text, meshGameOverNoGoalKickups.Text) = ($"{points}", $"{kickups}");
            Reveal(textGameOverNoGoal, audioNoGoal, SomeConfetti);
        }
        else
        {
            // With neither goal nor kick-up there is nothing to count, so no number is written.
            Reveal(textGameOverNone, audioNone, LittleConfetti);
        }
    }

    public override void Restart()
    {
        // The base stops the slide and its countdown, so a pending FinishMoviment cannot reveal a
        // result on the parked popup.
        base.Restart();
        anim.Play(NoConfetti);
        ClearNumbers();
        imageText.Sprite = null;
        // Comes last because listeners react within this call, when the popup is already parked
        // and blank.
        GameController.instance.ChangeGameState(GameStates.Restarting);
    }

    protected override void OnStart() => Array.ForEach(Numbers, number => number.SortingOrder = NumberOrder);

    private void ClearNumbers() => Array.ForEach(Numbers, number => number.Text = "");

    private void Reveal(Sprite title, SoundSource sound, string confetti)
    {
        imageText.Sprite = title;
        sound.Play();
        anim.Play(confetti);
    }
}
