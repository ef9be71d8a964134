namespace qz008pamin;

/// <summary>Turns a drag into messages for what is under it, and relays a level's pause, restart and end to its pieces.</summary>
/// <param name="pieceTag">The tag of the level's objects.</param>
/// <param name="partTag">The tag of their sensitive parts.</param>
/// <param name="graceTime">Seconds for which the pointer is ignored after it touched the spider.</param>
public abstract class DragController(string pieceTag, string partTag, float graceTime) : Component
{
    public Node player = null!;
    public Node canvas = null!;
    public Node spaw_vector = null!;

    private readonly List<Collider> touched = [];
    private bool pause;
    private bool game_over;
    private bool game_clear;
    private bool hit_damage;
    private float time_damage;

    /// <summary>The drag touched the spider.</summary>
    public event Action? Bitten;

    protected bool tutorial { get; private set; } = true;

    /// <summary>The drag has touched something since the last release.</summary>
    protected bool interactive { get; set; }

    protected virtual bool IsHalted => tutorial || pause || game_over || game_clear;

    /// <summary>The level has been lost or won.</summary>
    public bool HasEnded => game_over || game_clear;

    public void endTutorial() => tutorial = false;

    public void damage()
    {
        hit_damage = true;
        TakeLife();
        Bitten?.Invoke();
    }

    public virtual void Game_over()
    {
        game_over = true;
        spaw_vector.Send(nameof(Game_over));
        player.Send(nameof(Game_over));
        foreach (var piece in Node.FindAllTagged(pieceTag))
            piece.Destroy();
    }

    public void GameClear()
    {
        game_clear = true;
        spaw_vector.Send(nameof(Spawner.Game_clear));
        Tagged.TellAll(pieceTag, nameof(Pause));
    }

    public virtual void Restart()
    {
        canvas.Send(nameof(Restart));
        spaw_vector.Send(nameof(Restart));
        player.Send(nameof(Restart));
        TellPieces(nameof(Restart));
        if (pause)
            Tagged.TellFirst(Tags.Enemy, nameof(Pause));
        pause = game_over = game_clear = false;
    }

    public void Pause()
    {
        if (tutorial || game_clear)
            return;
        canvas.Send(nameof(Pause));
        spaw_vector.Send(nameof(Pause));
        TellPieces(nameof(Pause));
        Tagged.TellFirst(Tags.Enemy, nameof(Pause));
        pause = !pause;
    }

    protected virtual void TakeLife() => canvas.Send(nameof(Canvas_Controller.Hit));

    protected virtual void TellPieces(string message) => Tagged.TellAll(pieceTag, message);

    protected override void OnFrame()
    {
        if (IsHalted)
            return;
        if (hit_damage)
            Recover();
        else if (Input.Pointer.IsHeld)
            Touch();
        else if (interactive)
            Release();
    }

    private void Recover()
    {
        time_damage += Time.Delta;
        if (time_damage > graceTime)
            (hit_damage, time_damage) = (false, 0);
    }

    private void Touch()
    {
        if (Input.Pointer.IsOverInterface)
            return;
        foreach (var collider in Physics.AllAt(Camera.Main.ToWorld(Input.Pointer.Position), touched))
        {
            if (collider.Tag == Tags.Enemy)
            {
                damage();
                return;
            }

            if (collider.Tag == pieceTag || collider.Tag == partTag)
                collider.Node.Send(nameof(Collider_instance.Mouse_over_on));
            interactive = true;
        }
    }

    private void Release()
    {
        // The pieces judge the drag by their parts' flags, before the parts clear them.
        Tagged.TellAll(pieceTag, nameof(Collider_instance.Mouse_over_off));
        Tagged.TellAll(partTag, nameof(Collider_instance.Mouse_over_off));
        interactive = false;
    }
}
