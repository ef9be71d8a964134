/*
 * Checks the rules of the game at their edges: score and chances, the clock under open windows,
 * and levels that are short, missing, slow to load or built in a scene. The tests play through
 * Child and change the live controllers or the loaded record directly. Changes to the record come
 * before StartSearching, since the level is set up from it on the way into the game.
 */
using static PluvoGames.Games.QZ031.Tests.Child;

namespace PluvoGames.Games.QZ031.Tests;

public sealed class RuleTests
{
    private static GameData Record => qz031DataController.instance.GetCurrentReskinData()!;

    [Fact]
    public void A_level_scores_by_time_left_and_its_own_misses_while_chances_carry_over()
    {
        using var app = Launch().StartSearching();
        (Game.scoreAddPerPoint, Game.scoreLosedPerError) = (10, 50);
        // Four finds at 10 less one miss at 50 make -10, which the share of time left then
        // shrinks.
        app.Miss().FindAll().Wait(0.5f).Miss();
        // Nine tenths and more of -10, cut toward zero. The miss after the last find did not count.
        Assert.Equal(-9, Game.gameScore);

        app.WaitForButton("next level").Tap("next level").FindAll().WaitForButton("next level");
        // The second level adds 39, as its 40 is shrunk and cut in the same way, and -9 + 39 is
        // 30.
        Assert.Equal("30", Visual.windowLevelClear.textScore.Text);
        Game.NextLevel();
        // A repeated call is ignored: the index goes from 1 to 2, not to 3.
        Game.NextLevel();
        Assert.Equal(2, Game.currentLevelIndex);

        var found = app.Wait(0.5f).PointOf(Targets[0].Node);
        // The second tap on a found spot counts neither way, so one miss from the first level and
        // three here make 4.
        app.TapAt(found).TapAt(found).Miss(3);
        Assert.Equal((1, 4, false), (Game.countRight, Game.countWrong, Game.gameOver));
        app.Miss(2);
        // The sixth miss ends the game without raising the count.
        Assert.Equal((5, true), (Game.countWrong, Game.gameOver));
    }

    [Fact]
    public void Windows_stop_the_clock_and_keep_taps_off_the_picture()
    {
        using var app = Launch().StartSearching();
        foreach (var (open, close) in new (Action, string)[]
        {
            (() => app.Tap("pause"), "resume"), (() => app.Tap("help"), "close tutorial"), (Game.ToogleIntro, "close intro"),
        })
        {
            open();
            float left = Game.time;
            app.Wait(1).Miss();
            Assert.False(app.CanTap("pause") || app.CanTap("help") || app.CanTap("target"));
            // Exact equality holds because the clock does not move at all under a window.
            Assert.Equal((left, 0), (Game.time, Game.countWrong));
            app.Tap(close).Wait(0.5f);
            Assert.True(Game.time < left);
        }

        // Seconds are cut, not rounded: 59.6 stays at 0 : 59.
        foreach (var (time, shown) in new[] { (65.3f, "1 : 05"), (59.6f, "0 : 59"), (119.7f, "1 : 59"), (0.4f, "0 : 00") })
        {
            Visual.ConvertTimeToText(time);
            Assert.Equal(shown, Visual.textTime.Text);
        }
    }

    [Fact]
    public void A_short_last_level_with_an_unknown_picture_can_be_won_and_has_no_next()
    {
        using var app = Launch().Wait(0.1f);
        // Leaves one level of the five, which is thus both first and last, and then two items of
        // its eight.
        Record.listLevels.RemoveRange(1, 4);
        Record.listLevels[0].listItens.RemoveRange(2, 6);
        Record.listLevels[0].listItens[1].itemIndex = 99;
        Record.listLevels[0].hudTag = "no such picture";
        app.StartSearching();

        var row = Visual.hud.characterHolder!.listCharacters;
        Assert.Equal([true, true, false, false], row.Select(slot => slot.Node.Active));
        Assert.Null(row[1].characterImage.Sprite);
        Assert.Equal(2, Targets.Count);
        app.FindAll().WaitForButton("play again");
        Game.NextLevel();
        Assert.Equal((0, true), (Game.currentLevelIndex, Game.levelClear));
    }

    [Fact]
    public void Without_a_record_no_level_is_set_up_and_home_still_works()
    {
        using var app = Launch().Wait(0.1f);
        // The lookup goes by this id, so the renamed record is no longer found.
        Record.reskinId = "another";
        app.StartSearching().Miss(6).WaitForButton("try again").Tap("try again");

        Assert.False(Game.play);
        Assert.Contains(app.LogLines, line => $"{line}".Contains("There are no game data with qz031trovelinas label"));
        app.LeaveBy("home");
    }

    [Fact]
    public void The_first_level_waits_for_a_picture_that_is_still_loading()
    {
        using var app = Launch().EnterTheGame().Step();
        var holder = Game.assetLoader.backgroundsParent.Children[0].Get<AssetHolder>();
        holder.Node.Add<SlowLoad>();
        Assert.False(app.Wait(2).Find<GameController>().play);

        holder.Get<SlowLoad>().Enabled = false;
        app.WaitUntil(() => Game.play);
    }

    [Fact]
    public void A_level_built_in_a_scene_gives_its_picture_and_four_of_its_targets()
    {
        using var app = Launch().StartSearching();
        var level = new Node("level").Add<Level>();
        level.hudSprites = level.Node.Add<HudSprites>();
        var view = level.hudSprites.playableArea = level.Node.Sprite("garden");
        level.targetsList = [.. Enumerable.Range(0, 6).Select(_ => new TargetCombination(view, level.Node.Add<Target>()))];
        Visual.SetHudVisual(level);

        Assert.Equal("garden", Visual.hud.playableImage.Sprite!.Name);
        var drawn = level.GetLevelSortedTargets();
        Assert.Equal(4, drawn.Count);
        // The draw may pick another four each time, but must keep them in the order of the level's
        // list.
        Assert.Equal(level.targetsList.Where(drawn.Contains), drawn);
    }

    /// <summary>Keeps its holder's load from ending, by asking anew in every frame.</summary>
    private sealed class SlowLoad : Component
    {
        protected override void OnFrame() => Get<AssetHolder>().TriggerAssetLoad("bg-level-00");
    }
}
