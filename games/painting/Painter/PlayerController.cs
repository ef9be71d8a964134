namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The painter: her queue of steps, her health and her gas charges, which last from phase to phase.</summary>
public sealed class PlayerController : Animated
{
    /// <summary>How far outside her own collider the test for a wall begins.</summary>
    private const float RayGap = 0.01f;

    /// <summary>A normalised time long after the end of a step's clip, where she stands still.</summary>
    private const float AtRest = 7;

    /// <summary>Charges for each of the <see cref="Attacks"/>.</summary>
    public int[] attacksCounter = [0];
    public float invincibilityTimer = 1;
    public float maxHp;
    public float hpDangerZone;
    public float baseMovementSpeed;
    public StatePlayer gasAnimator = null!;
    public StatePlayer dash = null!;
    public Node gasPref = null!;
    public Node gasAnimPref = null!;
    public Node dashPref = null!;

    /// <summary>Unit steps, oldest first; the first is the one under way.</summary>
    private readonly Queue<Vector2> buffer = [];
    private readonly List<DashSmoke> dashList = [];
    private BoardGrid currentBoard = null!;
    private Vector3 destinationLocation;
    private float movementSpeed;
    private Routine? movingRoutine;
    private GasAnimation? tempGasAnim;
    private Gas? tempGas;

    public event Action? Hurt;

    /// <summary>Tells the tag of the item.</summary>
    public event Action<string>? Collected;

    public enum Attacks
    {
        GasAttack,
    }

    public bool amImoving { get; private set; }

    public bool canAttack { get; private set; }

    public float currentHp { get; private set; }

    public bool isInvincible { get; private set; }

    public bool Danger => currentHp <= hpDangerZone;

    public ref int Charges => ref attacksCounter[(int)Attacks.GasAttack];

    private static UIController Hud => UIController.instance;

    private static qz034SoundController Sounds => qz034SoundController.instance(nameof(PlayerController));

    /// <summary>Puts her on the new board: in the middle of an even one, and at the right edge of an odd one.</summary>
    public void PhaseStartSetup()
    {
        StopMoving();
        movementSpeed = baseMovementSpeed;
        currentBoard = PhaseController.instance.currentBoard;
        Node.Position = destinationLocation = currentBoard.TilePosition(currentBoard.boardSize / 2 + currentBoard.TotalTile / 2);
        currentBoard.RemoveFromEmptyTileList(Node.Position);
        anim.Play("Static", at: 0);
        anim.Play("Movement_Down", at: AtRest);
    }

    /// <summary>Queues a step.</summary>
    public void ControlPadInfoHandler(Vector2 direction)
    {
        buffer.Enqueue(direction);
        if (!amImoving)
            movingRoutine = Run(Moving());
    }

    /// <summary>Ends the step under way and forgets the rest.</summary>
    public void StopMoving()
    {
        movingRoutine?.Stop();
        amImoving = false;
        buffer.Clear();
    }

    /// <summary>Whoever deals the damage minds <see cref="isInvincible"/>.</summary>
    public void DamagePlayer(int dmg)
    {
        if (dmg > 0)
        {
            Run(InvincibilityRoutine());
            anim.Play("Blink", at: 0);
            Hurt.Notify();
        }

        currentHp -= (int)Math.Clamp(dmg, 0, currentHp);
        if (currentHp <= 0)
            PhaseController.instance.EndGame();
        ShowHealth();
    }

    public void Heal(float health)
    {
        currentHp = (int)Math.Clamp(currentHp + health, 0, maxHp);
        ShowHealth();
    }

    /// <summary>Applies the effect that an item's tag names.</summary>
    public void BuffHandler(string buff, float buffValue)
    {
        switch (buff)
        {
            case Tags.HealthItem:
                Heal(buffValue);
                break;
            case Tags.Timer:
                PhaseController.instance.IncreaseTimer(buffValue);
                break;
            case Tags.Bean:
                Charges++;
                ShowCharges();
                Hud.GetAttackCounterEffect();
                break;
            default:
                return;
        }

        Sounds.Play(buff == Tags.Bean ? "eatfood" : "collectitem");
        Collected.Notify(buff);
    }

    public void AttackChosen(int attackSkill)
    {
        if (attackSkill == (int)Attacks.GasAttack)
            GasAttack();
    }

    public void GasAttack()
    {
        if (Charges <= 0 || !canAttack)
            return;
        Charges--;
        ShowCharges();
        tempGas = gasPref.Copy().Get<Gas>();
        tempGasAnim = gasAnimPref.Copy(at: Node.Position).Get<GasAnimation>();
        Sounds.Play("attack01");
        tempGasAnim.Setup(gasAnimator);
        PhaseController.instance.AddObjectToList(tempGas, tempGas.Node);
    }

    public void CheckAttackButtonStatus() => Hud.DisableAttackButton(Charges == 0);

    public void EnableAttack(bool allowed) => canAttack = allowed;

    public void PlayFadeAnim() => anim.Play("Fade");

    /// <summary>Of several gas attacks, only the last is paused with her.</summary>
    public void PausePlayer(bool pause)
    {
        Pause(pause);
        foreach (var smoke in dashList)
            smoke.Pause(pause);
        tempGasAnim.Live?.Pause(pause);
        tempGas.Live?.Pause(pause);
    }

    public void RemoveDash(DashSmoke smoke) => dashList.Remove(smoke);

    protected override void OnCreate()
    {
        currentHp = maxHp;
        ShowHealth();
        Hud.UpdateAttackButtonText(Charges);
    }

    private void ShowHealth() => Hud.UpdateHpBar(currentHp, maxHp, Danger);

    private void ShowCharges()
    {
        Hud.UpdateAttackButtonText(Charges);
        CheckAttackButtonStatus();
    }

    /// <summary>Only walls are solid: items, pests and the portal never block a step.</summary>
    private bool isNextGridEmpty(Vector2 direction, Collider own)
    {
        var reach = own.Bounds.Size / 2 + own.Offset + new Vector2(RayGap);
        return Physics.Cast(Node.XY + reach * direction, direction, currentBoard.gridSize, triggers: false) is null;
    }

    private bool didIStepOnTile(Vector3 position, Vector3 destination) =>
        Vector3.Distance(position, destination) < currentBoard.gridSize / 2;

    /// <summary>Takes the queued steps in turn. One that meets a wall is dropped with all that follow it.</summary>
    private IEnumerator<Wait> Moving()
    {
        amImoving = true;
        while (buffer.TryPeek(out var step) && isNextGridEmpty(step, Get<Collider>()))
        {
            currentBoard.AddToEmptyTileList(Node.Position);
            destinationLocation += new Vector3(step, 0) * currentBoard.gridSize;
            MovementAnim(step);
            Sounds.Play("movement");
            while (Node.Position != destinationLocation)
            {
                if (!paused)
                    Walk();
                yield return Wait.Frame;
            }

            currentBoard.RemoveFromEmptyTileList(Node.Position);
            buffer.Dequeue();
        }

        amImoving = false;
        buffer.Clear();
    }

    private void Walk()
    {
        var way = destinationLocation - Node.Position;
        float stride = movementSpeed * Time.Delta;
        Node.Position = way.Length() <= stride ? destinationLocation : Node.Position + Vector3.Normalize(way) * stride;
        if (didIStepOnTile(Node.Position, destinationLocation))
            currentBoard.ToggleFloor(destinationLocation);
    }

    private void MovementAnim(Vector2 direction)
    {
        string word = WordFor(direction);
        anim.Play("Movement_" + word, at: 0);
        var smoke = dashPref.Copy(at: Node.Position).Get<DashSmoke>();
        dashList.Add(smoke);
        smoke.Setup(dash, word, this);
    }

    private IEnumerator<Wait> InvincibilityRoutine()
    {
        isInvincible = true;
        yield return Wait.For(Unpaused(invincibilityTimer));
        isInvincible = false;
    }
}
