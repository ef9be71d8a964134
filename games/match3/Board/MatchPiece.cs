namespace PluvoGames.Games.Match3;

/// <summary>One piece of the board, and the finger on it. Exploded, it stays unseen until it gets a new kind.</summary>
public sealed class MatchPiece : Component
{
    private const float EdgeShakeTime = 0.5f;
    private const float EdgeShakeReach = 0.3f;

    public int row;
    public int column;
    public MatchPieceType type = null!;
    public bool inUse;
    public bool isSpecialPiece;
    public float scaleFactor = 1;

    private bool horizontalMatch;
    private bool verticalMatch;
    private bool diagonalMatchRight;
    private bool diagonalMatchLeft;
    private SpriteView view = null!;
    private WhitePieceGlow glow = null!;
    private ExtraSprite mExtraSprite = null!;
    private Pointer? finger;
    private Tween? edgeShake;

    public bool mIsDragging => finger is not null;

    private static MatchManager Manager => MatchManager.instance!;

    /// <summary>Whether it already belongs to a run of that direction in this scan.</summary>
    public ref bool InRun(MatchesType direction) =>
        ref direction == MatchesType.HORIZONTAL ? ref horizontalMatch
        : ref direction == MatchesType.VERTICAL ? ref verticalMatch
        : ref direction == MatchesType.DIAGONAL_RIGHT ? ref diagonalMatchRight
        : ref diagonalMatchLeft;

    public void SetupPiece(int row, int column, MatchPieceType type, float time, bool isSpecialPiece)
    {
        this.row = row;
        this.column = column;
        this.type = type;
        this.isSpecialPiece = isSpecialPiece;
        inUse = true;
        horizontalMatch = verticalMatch = diagonalMatchRight = diagonalMatchLeft = false;

        var sprites = PiecesSpritesManager.instance!;
        view.Sprite = sprites.GetPieceSpriteByType(type.name);
        glow.SetGlowPiece(sprites.GetWhitePieceSpriteByType(type.name), type.name);
        Node.ScaleTo(scaleFactor, time).Ease(Ease.InOutBack);
        view.FadeTo(1, time).Ease(Ease.OutQuad);
        glow.ResetGlow();
    }

    public void Explode(float time)
    {
        inUse = false;
        if (time <= 0)
        {
            // At once, so that a new piece is already unseen when it is set up in the same frame.
            view.Alpha = 0;
            return;
        }

        Node.ScaleTo(1, time).Ease(Ease.OutQuad);
        view.FadeTo(0, time).Ease(Ease.OutQuad);
        glow.FlashWhite(time);
        Manager.ReportExplosion(this);
        if (type.name != PieceType.Enemy)
            return;
        CameraShake.instance?.ShakeIt();
        GlobalEventSystem.ExplodeEnemyPiece();
    }

    public void SetScaleFactor(float factor)
    {
        scaleFactor = factor;
        Node.LocalScale = new(factor);
        mExtraSprite.SetScaleFactor(factor);
    }

    public void SetAlpha(float alpha) => view.Alpha = alpha;

    /// <summary>Pushes the piece towards a pointer that is far enough away, and tells whether a swap began.</summary>
    public bool CheckDrag(float screenX, float screenY)
    {
        if (!mIsDragging || !Manager.canMove)
            return false;
        var pull = Camera.Main.ToWorld(new Vector2(screenX, screenY)) - Node.XY;
        var reach = Vector2.Abs(pull);
        if (Math.Max(reach.X, reach.Y) <= Manager.dragThreshold)
            return false;

        var direction = reach.Y >= reach.X
            ? pull.Y > 0 ? SwapDirection.UP : SwapDirection.DOWN
            : pull.X > 0 ? SwapDirection.RIGHT : SwapDirection.LEFT;
        Manager.SwapPieces(this, direction, checkMatches: true);
        return !Manager.canMove;
    }

    /// <summary>The answer to a push against the board's edge.</summary>
    public void Shake()
    {
        edgeShake?.Stop();
        edgeShake = Node.ShakeMove(EdgeShakeReach, EdgeShakeTime);
    }

    public Tween SlideTo(Vector2 place, float time)
    {
        edgeShake?.Stop();
        return Node.MoveTo(place, time).Ease(Ease.OutCirc);
    }

    protected override void OnCreate()
    {
        (view, mExtraSprite, glow) = (Get<SpriteView>(), Get<ExtraSprite>(), Node.FindBelow<WhitePieceGlow>()!);
        Explode(0);
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        var game = GameController.instance!;
        // There is one ghost and one scan, so a second finger has to wait.
        if (!Manager.canAdvance || Manager.IsAnyPieceHeld || game.GetCurrentGameState() != GameStates.Excecuting)
            return;
        game.SetCount(true);
        finger = pointer;
        SetAlpha(0);
        mExtraSprite.StartFollow(view.Sprite, pointer);
        qz027match3SoundController.Instance?.PlaySound("pick-piece");
    }

    protected override void OnFrame()
    {
        if (finger is null)
            return;
        // The opening fade may still be running.
        SetAlpha(0);
        if (Manager.dragMode)
            CheckDrag(finger.Position.X, finger.Position.Y);
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        if (pointer != finger)
            return;
        Manager.canAdvance = false;
        qz027match3SoundController.Instance?.PlaySound("place-piece");
        if (!Manager.dragMode)
            Manager.canAdvance = !CheckDrag(pointer.Position.X, pointer.Position.Y);
        else if (Manager.canMove)
            Manager.Run(Manager.CheckForMatches(needSwapBack: true));
        else
            Manager.needCheckMatches = true;

        finger = null;
        SetAlpha(1);
        mExtraSprite.EndFollow();
    }
}
