/*
 * Builds the records window and connects it to the board, the backend, the flow and the heroine
 * selection. Four cards choose a class, and a tap loads that class's board and asks the backend
 * for its records. The list, the two notices and the three hosts are made in advance and handed to
 * Leaderboard. BuildList adds the scrolling area and the row template. The finished window is
 * returned, so the caller decides when it opens.
 */
namespace qz012kelmo;

/// <summary>The window of the four leaderboards.</summary>
internal static class LeaderboardWindow
{
    private const float RowHeight = 84;
    private const float ListWidth = 620;

    /// <summary>
    /// Read by position in HeroClass.All, so there must be at least as many colours as classes, or
    /// the indexer throws.
    /// </summary>
    private static readonly Colour[] Colours = [Palette.Orange, Palette.Leaf, Palette.Violet, Palette.Pink];

    public static Popup Build(Scene scene, GameController flow, HeroSelection choice)
    {
        var backend = scene.Add<BackendLogin>();
        var board = backend.leaderboardObj = scene.Add<Leaderboard>();
        // Leaving a board clears the chosen class, so a look at the records does not count as a
        // choice of heroine.
        board.BoardLeft += () => flow.SetHeroClass(HeroClass.None);

        var window = scene.Hud.Window("Recordes", 1020, 580, Palette.Violet, "records");
        // Closing the window and pressing Back both put the board's layout away with the same
        // call.
        window.CloseButton().Clicked += () => board.SetLeaderboardLayout(false);
        var body = window.Body;
        for (int i = 0; i < HeroClass.All.Length; i++)
        {
            // Declared inside the loop, so each tab's handler keeps its own class; the loop
            // variable i would be shared by them and stand past the end when clicked.
            var heroClass = HeroClass.All[i];
            var name = heroClass == HeroClass.Trio ? "Trio" : Heroines.AnimalOf(heroClass).Name;
            // The four cards stand at -348, -116, 116 and 348.
            var tab = body.Card(Assets.Sprite($"faces/{heroClass}"), name, ((i - 1.5f) * 232, 54), null, Colours[i], 216, 290);
            tab.Named($"board-{heroClass}").Button.Clicked += () =>
            {
                board.LoadLeaderboard(heroClass);
                backend.GetLeaderBoarder(heroClass);
            };
            board.tabs.Add(tab.Node);
        }

        var corner = body.Cover("erasing");
        // The corner with the erase button is entered among the tabs, so the board treats it like
        // the four cards.
        board.tabs.Add(corner);
        choice.eraseButton = corner.TextButton("Apagar recordes", (0, -176), choice.EraseData, Icon.Bin, Palette.Coral, 440).Node;
        // A second handler beside EraseData, so one tap erases the records and also starts the
        // cloud update.
        choice.eraseButton.Get<Button>().Clicked += backend.StartCloudUpdateStats;

        board.btnBack = body.Button(Icon.Back, Anchor.BottomLeft, () => board.SetLeaderboardLayout(false)).Node;
        (board.heroSpd, board.heroDef, board.heroMgc) = (Host(HeroClass.Speed), Host(HeroClass.Defense), Host(HeroClass.Magic));
        // Stands at the same x as the hosts, who take that side of the window for a single class.
        var emblem = body.Picture("faces/trio", (-330, 40), 240).Node.Bobbing(6);
        body.Add<Understudy>(stand =>
            (stand.scenery, stand.leads) = (emblem, [corner, board.heroSpd, board.heroDef, board.heroMgc]));
        board.waitingNotice = Notice("Buscando os recordes...", Pose.Idle);
        board.failureNotice = Notice("Sem conexão. Os recordes voltam mais tarde!", Pose.Sad);
        BuildList(board, body.Box("list", (140, 0), ListWidth + 24, 4 * RowHeight + 60));
        return window;

        Node Host(string heroClass)
        {
            var figure = body.Heroine(heroClass, 240, new(-330, -100));
            figure.Pose = Pose.Wave;
            return figure.Node;
        }

        // Has the same place and size as the list, 644 by 396, so a notice fills exactly the room
        // of the rows.
        Node Notice(string words, Pose pose)
        {
            var notice = body.Well((140, 0), ListWidth + 24, 4 * RowHeight + 60);
            notice.PluvoPuppet(150, new(0, 80)).Pose = pose;
            notice.Text(words, (0, -110), 38);
            return notice;
        }
    }

    private static void BuildList(Leaderboard board, Node place)
    {
        board.mask = place.Well((0, 0), place.Rect.Width, place.Rect.Height);
        // The well receives the dragging and the board moves the rows; the drag's own data is
        // ignored.
        board.mask.Add<DragEvents>().Moved += _ => board.MoveInfo();
        // The clip is 16 lower than the well, which keeps passing rows off its rim.
        var view = board.mask.Element("view", 0, 0, place.Rect.Width, place.Rect.Height - 16).Add<Clip>().Node;
        // Parent of the rows. The first starts at 1.5 * 84 + 14 = 140 and the distance between
        // rows is 84, both following RowHeight.
        board.playerInfos = view.Element("rows").Rect;
        (board.initialInfoY, board.infoDist, board.maxPlayers) = (1.5f * RowHeight + 14, RowHeight, 50);

        // A template row. Its texts start empty, and PlayerInfo holds the references through which
        // they are filled.
        var row = board.playerInfoPfb = Node.Template("row");
        // 76 high at a distance of 84, which leaves a gap of 8 between rows.
        row.Rect.Size = new(ListWidth, RowHeight - 8);
        row.Skin("ui/pill");
        var info = row.Add<PlayerInfo>();
        info.curPlayerMark = row.Picture("ui/badge/crown", (-176, 2), 60).Named("mark").Node;
        info.posTxt = row.Title("", (-254, 2), 42, width: 80);
        info.nameTxt = row.Text("", (10, 2), 34, width: 290, lines: 1);
        row.Picture("things/coin-0", (186, 0), 64);
        info.scoreTxt = row.Text("", (252, 2), 36, width: 76, lines: 1);
    }
}
