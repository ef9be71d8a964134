/*
 * Runs the queue: a swipe or arrow key becomes a destination, and Move checks it against the front
 * item. A right move scores, sends the item off and shifts the rest forward; a wrong one shakes
 * the item, which stays in front, and ends the combo. moveAllowed is the lock between moves: Move
 * closes it, and AllowMovement or an instant layout opens it again. Emptying the queue hands over
 * to LevelClear in the other half of the class.
 */
namespace qz030Kizmorada;

// The queue, the moves of its front item, and their score.
public sealed partial class GameController
{
    // The queue's slots, front first. All further items share the last, which hides them.
    private static readonly float[] positions_x = [0.52f, -0.1f, -0.4f, -0.85f, -1.3f, -1.6f];
    private static readonly float[] positions_y = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1];
    /// <summary>
    /// The four tables are read with the same slot number, which is limited by the length of
    /// scales, so they must stay equally long.
    /// </summary>
    private static readonly int[] itensLayers = [6, 5, 4, 3, 2, -2];
    private static readonly float[] scales = [1, 0.9f, 0.8f, 0.7f, 0.6f, 0];

    /// <summary>Whether items fly along the four paths, or straight to the markers.</summary>
    public bool moveUsingPaths;

    public ScenarioObject fridge = null!;
    public ScenarioObject oven = null!;
    public ScenarioObject cabinet = null!;
    public ScenarioObject sink = null!;
    public Node[] left = [];
    public Node[] right = [];
    public Node[] up = [];
    public Node[] down = [];

    /// <summary>
    /// Counts from 1 and is raised after each test. With a baseScore of 10, a combo's moves earn
    /// 10, 11, 11, 12, 12, so four in a row make 44.
    /// </summary>
    private int comboCounter = 1;
    private int comboScore;

    /// <summary>An item set off for its place, and scored so many points.</summary>
    public event Action<Item, int>? Sorted;

    /// <summary>An item was sent the wrong way.</summary>
    public event Action<Item>? Refused;

    /// <summary>The queue, front first.</summary>
    public List<Item> levelItens { get; private set; } = [];

    public int levelScore { get; private set; }

    public bool moveAllowed { get; private set; }

    private static qz030SoundController Sounds => qz030SoundController.instance;

    public void MoveToFridge() => Move(Destination.Fridge, Sounds.PlaySfxFridge, Sounds.PlaySfxObjectLeft);

    public void MoveToOven() => Move(Destination.Oven, Sounds.PlaySfxOven, Sounds.PlaySfxObjectRight);

    public void MoveToCabinet() => Move(Destination.Cabinet, Sounds.PlaySfxCabinet, Sounds.PlaySfxObjectUp);

    public void MoveToSink() => Move(Destination.Sink, Sounds.PlaySfxSink, Sounds.PlaySfxObjectDown);

    /// <summary>
    /// OnFrame calls this in each frame of play, mostly with Null, which matches no case and so
    /// moves nothing.
    /// </summary>
    public void ProcessSwipe(SwipeDirections direction)
    {
        switch (direction)
        {
            case SwipeDirections.Up:
                MoveToCabinet();
                break;
            case SwipeDirections.Down:
                MoveToSink();
                break;
            case SwipeDirections.Left:
                MoveToFridge();
                break;
            case SwipeDirections.Right:
                MoveToOven();
                break;
        }
    }

    /// <summary>
    /// Needs an item in the queue and one of the four destinations, both of which hold when Move
    /// calls it.
    /// </summary>
    public void MoveItemToDestination(Destination destination)
    {
        // Every second move of a combo is worth a point more.
        if (comboCounter++ % 2 == 0)
            comboScore++;
        levelScore += comboScore;
        Visual.UpdateTextScore(levelScore);

        var item = levelItens[0];
        levelItens.RemoveAt(0);
        if (moveUsingPaths)
            item.MoveToTarget(MoveByPaths(destination)!);
        else
            item.MoveToTarget(MoveByPoints(destination)!);
        // Raised after the item has left the queue and the score has risen, so listeners see the
        // new state of both.
        Sorted?.Invoke(item, comboScore);

        if (levelItens.Count == 0)
        {
            LevelClear();
            return;
        }

        levelItens.ForEach(waiting => waiting.MoveAllow(false));
        UpdateItemListVisual(isInstant: false);
    }

    /// <summary>
    /// Only the combo is lost: levelScore stays, and the same item must be tried again.
    /// </summary>
    public void WrongDestination(Destination target)
    {
        BreakCombo();
        levelItens[0].Shake(target);
        Refused?.Invoke(levelItens[0]);
    }

    public void AllowMovement()
    {
        levelItens.ForEach(item => item.MoveAllow(true));
        moveAllowed = true;
    }

    public void UpdateItemListVisual(bool isInstant)
    {
        for (int i = 0; i < levelItens.Count; i++)
        {
            // Those behind the first hidden item are already where they belong.
            if (i >= scales.Length && !isInstant)
                break;
            // With 8 items, indexes 5, 6 and 7 all get slot 5, whose scale is 0. An animated
            // update stops after index 5.
            int slot = Math.Min(i, scales.Length - 1);
            levelItens[i].UpdateVisual(itensLayers[slot], scales[slot], positions_x[slot], positions_y[slot], isInstant);
        }

        // An instant layout opens the lock at once. An animated one leaves it as it was, closed
        // after a move, until AllowMovement is called.
        moveAllowed |= isInstant;
    }

    public Node? MoveByPoints(Destination destination) => destination switch
    {
        Destination.Fridge => fridge.Node,
        Destination.Oven => oven.Node,
        Destination.Cabinet => cabinet.Node,
        Destination.Sink => sink.Node,
        _ => null,
    };

    public Node[]? MoveByPaths(Destination destination) => destination switch
    {
        Destination.Fridge => left,
        Destination.Oven => right,
        Destination.Cabinet => up,
        Destination.Sink => down,
        _ => null,
    };

    private void Move(Destination destination, Action playRight, Action playWrong)
    {
        if (levelItens.Count == 0 || !moveAllowed || !CanMove())
            return;
        // Closed before either outcome, so a second swipe during the flight or the shake is
        // dropped rather than applied to the next item.
        moveAllowed = false;
        if (levelItens[0].CheckDestination(destination))
        {
            MoveItemToDestination(destination);
            MoveByPoints(destination)!.Get<ScenarioObject>().ActivateObject();
            playRight();
        }
        else
        {
            WrongDestination(destination);
            playWrong();
        }
    }

    /// <summary>
    /// Also run by PrepareNextLevel, so a combo does not carry over into the next level.
    /// </summary>
    private void BreakCombo() => (comboCounter, comboScore) = (1, baseScore);
}
