/*
 * Checks single rules of the river quiz: which taps count, how columns are filled, speeds,
 * endings, texts and the shape of the view. The tests start on the river through AtTheRiver, whose
 * set-up action changes a controller before its first frame; other values are changed while the
 * game runs. Expected points rest on 80 for each right picture unless a test sets another value.
 */
using static qz011brane.Tests.Child;

namespace qz011brane.Tests;

public sealed class RuleTests
{
    [Fact]
    public void Taps_queue_one_jump_a_column_and_score_on_landing()
    {
        using var app = AtTheRiver();
        var (right, wrong) = (Column(1).First(leaf => leaf.getCorrect()), Column(2).First(leaf => !leaf.getCorrect()));
        // Both taps must be ignored: the first comes before the start, and the second skips column
        // 1.
        app.Touch(right).Start().Touch(wrong);
        Assert.Equal(0, Figure.getCurrentColumn());

        // The first tap takes column 1, the second is refused because that column is used, and the
        // third queues column 2. The figure then counts as being at column 2 while the points are
        // still 0.
        app.Touch(right).Touch(Column(1).First(leaf => leaf != right)).Touch(wrong);
        Assert.Equal((2, 0), (Figure.getCurrentColumn(), Run.points));
        // Both landings are over by now. Only the right leaf paid its 80, and the figure rides on
        // the wrong one as its child.
        app.Wait(2);
        Assert.Equal(("80", wrong.Node), (Run.txtPoints.Get<Label>().Text, Figure.Node.Parent));
        Assert.Equal((false, true), (right.mySheet!.IsAlive, wrong.mySheet!.IsAlive));
        Assert.Equal("LandWrong", Figure.Get<StatePlayer>().Current?.Name);
        Assert.Single(Node.FindAllTagged(Player.BaloomTag));
        app.Wait(1);
        Assert.Empty(Node.FindAllTagged(Player.BaloomTag));
    }

    [Fact]
    public void Columns_are_even_and_hold_each_picture_once_even_when_a_wrong_one_must_repeat()
    {
        using var app = AtTheRiver().Start().Wait(6);
        for (int id = 1; id <= 4; id++)
        {
            // Ordinal order compares character by character, which puts Picture13 before Picture8.
            Assert.Equal(["Picture1", "Picture13", "Picture8"], Column(id).Select(PictureOn).Order(StringComparer.Ordinal));
            Assert.Equal("Picture8", PictureOn(Column(id).Single(leaf => leaf.getCorrect())));
            Assert.Equal(2.6, Column(id)[0].Node.X - Column(id - 1)[0].Node.X, 0.05);
        }

        // With a single wrong picture left for two wrong places, the next column has to use it
        // twice instead of failing or staying short.
        Run.stagesSheetsWrong = ["Picture1"];
        Run.SpawnLeaves(1);
        Assert.Equal(2, Column(5).Count(leaf => PictureOn(leaf) == "Picture1"));

        static string PictureOn(Leaf leaf) => leaf.mySheet!.Get<SpriteView>().Sprite!.Name;
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(9, 1.3f)]
    public void An_unknown_stage_is_the_nearest_and_two_rows_work(int stage, float speed)
    {
        // Stage and rows are set before the first frame, when the controller takes them up. Stage
        // 0 runs at the speed of the first stage and 9 at that of the last.
        using var app = AtTheRiver(run => (qz011braneSceneController.instance.stageId, run.maxRows) = (stage, 2));
        Assert.Equal(speed, Run.getGlobalSpeed(), 0.001);
        Assert.Equal(2, Column(1).Count);
        app.Start().Wait(1);
        // The river also speeds up slowly while the run goes on.
        Assert.InRange(Run.getGlobalSpeed() - speed, 0.03, 0.055);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("help")]
    public void A_press_pending_as_the_run_ends_neither_resumes_it_nor_stalls_the_end_panel(string button)
    {
        using var app = AtTheRiver().Start().Tap(button);
        // The run ends while the tapped window is still on its way. Closing the window must not
        // set the game running again, so time stays at 0 and the end panel must still open.
        Run.ForgetPlayer();
        Run.QuitMenu(show: false);
        app.DriftAway();
        Assert.Equal((false, 0), (Run.getGameRunning(), Time.Scale));
        Assert.True(app.CanTap("replay"));
    }

    [Fact]
    public void A_figure_lost_before_its_jump_ends_the_run_once_and_one_picture_never_passes()
    {
        // One picture is worth 400 here, as much as five normal ones. The ending must still be the
        // one for a single right answer, since passing depends on answers, not points.
        using var app = AtTheRiver(run => run.pointPerSheet = 400).Start().Hop(1).Wait(1.5f);
        // Such a long preparation keeps the second jump from ever starting, so the figure is lost
        // while waiting for it.
        Figure.prepareJumpGap = 100;
        app.Hop(1).DriftAway();
        Assert.Equal(("Puxa,", "400 Pontos"), (Run.gameOverResult.Text, Run.gameOverCounter.Text));
        Assert.Equal(1, qz011braneSceneController.instance.getLastStage());
        Assert.Single(app.SoundsHeard, "sfx/lose");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_texts_only_the_points_show(bool hasData)
    {
        using var app = AtTheRiver().Start().Hop(2);
        // Either the texts belong to another game's id or there are none; both must leave the
        // heading and message empty.
        var texts = qz011braneDataController.instance;
        (texts.currentId, texts.generalData) = hasData ? ("other", texts.generalData) : (Friends, null);
        app.DriftAway();
        Assert.Equal(("", "", "160 Pontos"), (Run.gameOverResult.Text, Run.gameOverMessage.Text, Run.gameOverCounter.Text));
    }

    [Fact]
    public void Authoring_rewrites_the_shipped_texts_but_never_creates_the_file()
    {
        using var app = AtTheRiver();
        var texts = qz011braneDataController.instance;
        string path = Path.Combine(app.ReadOnlyFolder, "qz011game-data.json");
        string shipped = File.ReadAllText(path);
        // An empty object is valid JSON without questions, so asking for one gives null.
        File.WriteAllText(path, "{}");
        texts.ReadDataOnStreamingAssets();
        Assert.Null(texts.GetQuestion(0));
        texts.Initializer();
        // The trailing white space of the shipped file is left out, as the rewritten one ends
        // without it.
        Assert.Equal(shipped.TrimEnd(), File.ReadAllText(path));

        File.Delete(path);
        texts.Initializer();
        texts.ReadDataOnStreamingAssets();
        Assert.False(File.Exists(path));
        // The texts in memory survive the missing file, and the indexes 7 and -1, outside the five
        // stages, still get a question.
        Assert.All([4, 7, -1], index => Assert.Contains("pintas", texts.GetQuestion(index)));
    }

    /// <summary>
    /// A view that is too narrow or too wide is cut to a limit: 1200 x 900 becomes 3:2, 2100 x 900
    /// becomes 16:9, and the upright 900 x 2000 becomes 9:16.
    /// </summary>
    [Theory]
    [InlineData(1200, 900, 1200, 800)]
    [InlineData(2100, 900, 1600, 900)]
    [InlineData(900, 2000, 900, 1600)]
    public void The_view_is_letterboxed_and_taps_still_find_their_leaf(int width, int height, int viewWidth, int viewHeight)
    {
        using var app = AtTheRiver().Start();
        var letterboxer = app.Find<Letterboxer>();
        letterboxer.screenSize = (width, height);
        // The step lets the new screen size take effect before the leaf's place on screen is
        // worked out.
        app.Step().Touch(Column(1)[2]);
        Assert.Equal(viewWidth, letterboxer.GetScreenWidth(), 1f);
        Assert.Equal(viewHeight, letterboxer.GetScreenHeight(), 1f);
        Assert.Same(Column(1)[2], Figure.getCurrentLeaf());
    }

    [Fact]
    public void A_scaled_child_of_a_leaf_has_that_size_in_the_world()
    {
        using var app = AtTheRiver();
        var helper = Column(1)[0].Node.Child("helper").Add<Scale>();
        helper.SetScale(2);
        // The size asked for is the size in the world, so the scale of the leaf above it must not
        // multiply it.
        Assert.Equal(2, helper.Node.WorldScale.X, 0.001);
    }
}
