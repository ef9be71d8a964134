/*
 * Checks single rules of the board by setting up a state that ordinary play would rarely reach,
 * then stepping the app a known time. Tests start at the board and reach into its Game_Controller,
 * cards or Audio_holder directly, while taps still go through the app. Cards are picked through
 * Child.Pairs(), so a test knows beforehand which two match.
 */
namespace qz001memor.Tests;

public sealed class RuleTests
{
    /// <summary>
    /// The clock drops the fraction and does not round: 119.6 is 1 : 59, where rounding would give
    /// 120 seconds. The last number picks the expected colour from the easy, medium and hard ones,
    /// so the colour changes somewhere between each two of these times.
    /// </summary>
    [Theory]
    [InlineData(125.4f, "2 : 05", 0)]
    [InlineData(119.6f, "1 : 59", 1)]
    [InlineData(59.2f, "0 : 59", 2)]
    public void The_clock_never_shows_sixty_seconds_and_warns_by_colour(float left, string shown, int urgency)
    {
        using var app = Child.AtTheBoard();
        var board = app.Find<Game_Controller>();
        // The coming step takes one frame's time off the clock, so that much is added first and
        // the text is made from exactly the time under test.
        board.time_game = left + World.FrameTime;
        app.Step();

        Assert.Equal(shown, board.time_text.Text);
        Assert.Equal(new[] { board.color_easy, board.color_medium, board.color_hard }[urgency], board.time_text.Colour);
    }

    [Fact]
    public void A_second_tap_on_a_card_and_a_third_card_are_ignored()
    {
        using var app = Child.AtTheBoard();
        var pairs = Child.Pairs();
        // The last tap is on the partner of the first card, so accepting a third card would show
        // up as an open pair.
        app.Turn(pairs[0][0]).Turn(pairs[0][0]).Wait(2).Turn(pairs[1][0]).Turn(pairs[0][1]);

        Assert.Equal([pairs[0][0], pairs[1][0]], Node.FindAll<Card>().Where(card => card.get_flip()));
        app.Wait(1.5f);
        // The two cards did not match and have turned back by now, which leaves the full deck of
        // 40 closed.
        Assert.Equal(40, Node.FindAll<Card>().Count(card => !card.get_flip()));
    }

    [Fact]
    public void A_card_tapped_while_it_turns_back_ends_exactly_open()
    {
        using var app = Child.AtTheBoard();
        var (card, other) = (Child.Pairs()[0][0], Child.Pairs()[1][0]);
        app.Turn(card).Turn(other).WaitUntil(() => !card.get_flip()).Turn(card).Wait(0.5f);

        // An open card has its front at 0 degrees and its back edge-on at 90. The other card was
        // not tapped again, so its back has come round to 0.
        Assert.Equal(0, Maths.Turn(card.get_front().Angles.Y, 0), 0.01);
        Assert.Equal(90, card.Back.Angles.Y, 0.01);
        Assert.Equal(0, Maths.Turn(other.Back.Angles.Y, 0), 0.01);
    }

    [Fact]
    public void The_last_pair_wins_if_it_is_judged_in_the_frame_in_which_time_ends()
    {
        using var app = Child.AtTheBoard();
        var board = app.Find<Game_Controller>();
        // While cards remain, each judgement puts the clock back to 100, so time cannot run out
        // early. The last one leaves 0.001 seconds, which makes the win and the time-out fall due
        // together.
        board.Judged += _ => board.time_game = board.count_cards == 0 ? 0.001f : 100;
        Child.Pairs().ForEach(pair => app.Match(pair));

        Assert.Equal(MemoryModule.Final, app.Wait(0.5f).Scene);
        Assert.DoesNotContain(MemoryModule.GameOver, app.ScenesSeen);
    }

    [Fact]
    public void A_grid_that_does_not_fit_the_deck_is_refused()
    {
        using var app = Child.AtTheBoard();
        // The copy is a second board whose width is changed before its first step, so the error
        // comes from its own start. The count of 40 below shows that it dealt no cards.
        var board = app.Find<Game_Controller>().Node.Copy().Get<Game_Controller>();
        board.colums = 9;

        app.ExpectError("does not fit", () => app.Step(2));
        Assert.Equal(40, Node.FindAll<Card>().Count);
    }

    [Fact]
    public void Cues_play_and_pause_only_under_a_sound_flag()
    {
        using var app = Child.AtTheBoard();
        var cues = app.Find<Audio_holder>();
        cues.play_audio_3();
        Assert.False(cues.audio_3.IsPlaying);

        // The flag is an object of this name in the scene. The holder is copied after the flag
        // exists and then given a step, so that it starts with the flag in place.
        new Node(Sound_controller.ObjectName).Add<Sound_controller>();
        cues = cues.Node.Copy().Get<Audio_holder>();
        app.Step();
        cues.play_audio_2();
        cues.play_audio_3();
        Assert.True(cues.audio_2.IsPlaying && cues.audio_3.IsPlaying);
        cues.pause_audio_2();
        cues.pause_audio_3();
        Assert.False(cues.audio_2.IsPlaying || cues.audio_3.IsPlaying);
    }
}
