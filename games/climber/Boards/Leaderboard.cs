/*
 * Keeps a panel that is either at its tabs or in one board's view. LoadLeaderboard opens a board
 * and clears the old rows; BackendLogin then adds the top rows in order and calls
 * FindCurrentPlayer, which brings the list into view. OnFrame marks the player's row afterwards.
 * LoadLeaderboard has to come before the fetch, because the fetch takes its statistic from the
 * class stored in data. SetLeaderboardLayout(false) leads back to the tabs.
 */
namespace qz012kelmo;

/// <summary>The panel of the four boards: its tabs, then one board's rows with the player's own marked.</summary>
public sealed class Leaderboard : Component
{
    private const int RowsInView = 4;
    private const float Hidden = 1000;

    public Node playerInfoPfb = null!;
    public Node mask = null!;
    public UiRect playerInfos = null!;
    public Node heroSpd = null!;
    public Node heroDef = null!;
    public Node heroMgc = null!;
    public Node btnBack = null!;
    public Node waitingNotice = null!;
    public Node failureNotice = null!;
    public List<Node> tabs = [];
    public float initialInfoY;
    public float infoDist;
    public int maxPlayers;

    private readonly List<PlayerInfo> infoTable = [];
    private Data? data;
    private float lastPlayerInfoY;
    private int playersCount;
    private string leaderBoardCur = "";
    /// <summary>
    /// Stays true for as long as a board's view is open, even after its rows are shown;
    /// BackendLogin drops replies once it is false.
    /// </summary>
    private bool loadingLeaderboard;
    private int playerPos;
    private bool showingCurPlayer;

    /// <summary>It is back at its tabs, and has emptied the chosen class.</summary>
    public event Action? BoardLeft;

    public bool showingLeaderboard { get; private set; }

    public string GetLeaderboardCur() => leaderBoardCur;

    public bool GetLoaddingLeaderboard() => loadingLeaderboard;

    public int GetMaxPLayers() => maxPlayers;

    public void LoadLeaderboard(string heroClass)
    {
        if (heroClass == leaderBoardCur || showingLeaderboard)
            return;

        showingCurPlayer = false;
        SetLeaderboardLayout(true);
        data?.heroClass = heroClass;
        leaderBoardCur = heroClass;
        (playersCount, lastPlayerInfoY) = (0, initialInfoY);
        infoTable.ForEach(row => row.Node.Destroy());
        infoTable.Clear();
        HeroClass.ShowOnly(heroClass, heroSpd, heroDef, heroMgc);
    }

    /// <summary>Enters a board's view, or goes back to the tabs.</summary>
    public void SetLeaderboardLayout(bool board)
    {
        loadingLeaderboard = btnBack.Active = waitingNotice.Active = board;
        failureNotice.Active = false;
        tabs.ForEach(tab => tab.Active = !board);
        if (board)
            return;

        data?.heroClass = "";
        // Without this, LoadLeaderboard would take a new tap on the same tab for a repeat and
        // ignore it.
        leaderBoardCur = "";
        HideHeroines();
        ShowLeaderboard(false);
        BoardLeft?.Invoke();
    }

    public void ShowLeaderboard(bool show)
    {
        playerInfos.Position = Vector2.Zero;
        showingLeaderboard = show;
        waitingNotice.Active &= !show;
        mask.LocalPosition = show && loadingLeaderboard ? Vector3.Zero : new Vector3(Hidden);
    }

    public void ShowFailure() => (waitingNotice.Active, failureNotice.Active) = (false, true);

    public void AddPlayerToLeaderboard(int rank, string name, int value)
    {
        var row = playerInfoPfb.Copy(playerInfos.Node).Get<PlayerInfo>();
        row.Node.Rect.Position = new(0, lastPlayerInfoY);
        lastPlayerInfoY -= infoDist;
        row.SetInfo(rank, name, value);
        infoTable.Add(row);
        playersCount++;
    }

    public void FindCurrentPlayer(int position, string name, int value)
    {
        // Row i holds rank i + 1, so position 12 marks row 12; with 50 rows, position 73 is
        // clamped to 50, and a row ranked 74 is added there.
        playerPos = Math.Clamp(position, 0, playersCount);
        if (playerPos == playersCount)
            AddPlayerToLeaderboard(position + 1, name, value);
        ShowLeaderboard(true);
    }

    public void ShowPlayerMark() => showingCurPlayer = infoTable[playerPos].curPlayerMark.Active = true;

    public void HideHeroines() => HeroClass.ShowOnly(HeroClass.None, heroSpd, heroDef, heroMgc);

    public void MoveInfo()
    {
        float y = playerInfos.Position.Y + Input.Pointer.Delta.Y;
        // With 10 rows and an infoDist of 60 the list scrolls from 0 to 360, which leaves the last
        // four rows in view.
        playerInfos.Position = playerInfos.Position.WithY(y < 0 ? 0 : Math.Min(y, infoDist * (playersCount - RowsInView)));
    }

    protected override void OnStart()
    {
        data = Node.Find<Data>();
        SetLeaderboardLayout(false);
    }

    protected override void OnFrame()
    {
        // A new row's OnStart switches its mark off, so the mark is set from here and not as the
        // row is added.
        if (showingLeaderboard && !showingCurPlayer)
            ShowPlayerMark();
    }
}
