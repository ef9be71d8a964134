/*
 * Builds the whole area at once but keeps it inactive, with the gate in front. When the gate
 * raises Passed, the area is switched on. Each tab button opens its own page, is given the other
 * two to close, and messages the tab bar, which moves the buttons between their markers. The bar
 * component sits on the area's node, so that node is the controller to which the messages go.
 */
namespace Pluvo.Hub;

/// <summary>The parents' area: a gate, and behind it three pages under hanging tabs.</summary>
internal static class ParentsScene
{
    private const float Middle = 110;
    private const float TabStep = 316;
    private const float TabUp = 304;
    private const float TabDown = 256;

    public static void Build(Scene scene)
    {
        var screen = new HubScreen(scene, themed: false);
        screen.Rests();
        scene.Backdrop("shell/veranda");
        screen.SlidesIn(from: screen.Right);
        screen.BackButton<SceneLoaderTagTween>();
        screen.Stage.Host((-508, 120), 110);
        screen.Stage.Puppet(Animal.Capybara, 250, new(-510, -290)).Pose = Pose.Idle;

        var area = screen.Stage.Cover("area");
        area.Active = false;
        var board = area.Box("board", (Middle, -76), 980, 530).SpringyFace(popsFrom: 0.8f).Node;
        board.Skin("ui/window", Palette.Violet);
        var tabs = area.Add<btnUpDownParentalProfileControlBehaviour>();
        var settings = SettingsPage.Build(board.Cover("settings"));
        // The account page needs the canvas for its windows and the tab bar's node for the one
        // that reports its closing.
        var account = AccountPage.Build(board.Cover("account"), screen.Canvas, tabs.Node);
        var statistics = StatisticsPage(board.Cover("statistics"));
        var first = area.Add<InitialPanel>();
        (first.PanelActive, first.PanelNotActive, first.PanelNotActive2) = (settings, account, statistics);

        (tabs.button1, tabs.positionUpButton1, tabs.positionDownButton1) =
            Tab(area, ParentsTab.Settings, "Horários", Icon.Clock, settings, account, statistics);
        (tabs.button2, tabs.positionUpButton2, tabs.positionDownButton2) =
            Tab(area, ParentsTab.Account, "Minha conta", Icon.Profile, account, settings, statistics);
        (tabs.button3, tabs.positionUpButton3, tabs.positionDownButton3) =
            Tab(area, ParentsTab.Statistics, "Estatísticas", Icon.Trophy, statistics, settings, account);

        // The gate raises this only for a right answer, after hiding its own panel and backdrop.
        GateWindow.Build(screen, Middle).Passed += () =>
        {
            area.Active = true;
            Audio.Play("sfx/unlock");
        };
    }

    /// <summary>
    /// Makes one tab and returns its button with the two markers, in the order in which Build
    /// assigns them to the tab bar's fields.
    /// </summary>
    private static (Node Button, Node Up, Node Down) Tab(
        Node bar, ParentsTab tab, string words, Icon icon, Node page, Node otherPage, Node lastPage)
    {
        // The second tab is centred on Middle: the tabs stand at x -206, 110 and 426.
        float x = Middle + (tab.Number - 2) * TabStep;
        // Settings starts low, as activateButton1 would leave it, to match the page given as the
        // first active one.
        var at = (x, tab == ParentsTab.Settings ? TabDown : TabUp);
        // The name is what ParentsTab.Of looks up. With another name, a press would still open the
        // page but send no event and move no tab.
        var button = bar.TextButton(words, at, null, icon, Palette.Bright(2 * tab.Number - 2), 304).Named(tab.ButtonName);
        button.Feedback.Sound = "sfx/select";
        foreach (float side in (ReadOnlySpan<float>)[-100, 100])
            button.Node.Picture("shell/rope", (side, 84)).Node.SiblingIndex = 0;

        // The opener shows this tab's page, and the closer below is given the other two, so each
        // call of Tab must list all three pages, its own first.
        button.Clicked += button.Node.Add<PannelActivatorWithMessageSender>(
            opener => (opener.button, opener.controller, opener.pannel) = (button.Node, bar, page)).onClick;
        button.Clicked += button.Node.Add<MultiplePanelDeacvator>(
            closer => (closer.panel1, closer.panel2) = (otherPage, lastPage)).ClosePanel;
        // The markers belong to the bar and not to the button. As its children they would move
        // along with it, and the targets would shift.
        return (button.Node, bar.Element($"up {tab.Number}", x, TabUp), bar.Element($"down {tab.Number}", x, TabDown));
    }

    private static Node StatisticsPage(Node page)
    {
        page.Text("Estatísticas", (0, 190), 44, lines: 1);
        page.Puppet(Animal.Sloth, 270, new(0, -110)).Pose = Pose.Sit;
        page.Text("Não há estatísticas para mostrar.", (0, -170), 30, width: 800, lines: 1);
        return page;
    }
}
