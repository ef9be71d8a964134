/*
 * Checks the question that the home button raises during a round. Open builds a scene with that
 * button alone, and the tests steer it through the playing flag and count departures in left.
 */
namespace Pluvo.Kit.Tests;

public sealed class LeaveQuestionTests : IDisposable
{
    private readonly TestApp app = new();
    private bool playing = true;
    private int left;

    public void Dispose() => app.Dispose();

    [Fact]
    public void In_a_round_the_house_asks_and_holds_time_until_the_answer()
    {
        Open();
        // A scale other than 1 shows that No brings back the value it found, while Yes, further
        // down, leaves with the scale at 1.
        Time.Scale = 0.5f;
        app.Tap("home").Wait(0.5f).Shot("leave-question");
        Assert.Equal((0f, 0), (Time.Scale, left));

        // A key held for the game, such as space to fire, is not heard while the question is open, and is again after.
        app.KeyDown(Key.Space).Step();
        Assert.False(Input.IsHeld(Key.Space));
        app.Tap(LeaveQuestion.No).Wait(0.3f);
        Assert.Equal((0.5f, 0, true), (Time.Scale, left, Input.IsHeld(Key.Space)));
        app.KeyUp(Key.Space);
        Assert.False(app.CanTap(LeaveQuestion.Yes));

        app.Tap("home").Tap(LeaveQuestion.Yes);
        Assert.Equal((1f, 1), (Time.Scale, left));
    }

    [Fact]
    public void Once_the_round_is_over_the_house_leaves_at_once()
    {
        Open();
        // The scene holds a function that reads this field, so the change counts although the
        // button is already built.
        playing = false;
        app.Tap("home").Wait(0.3f);
        Assert.Equal((1f, 1), (Time.Scale, left));
        Assert.False(app.CanTap(LeaveQuestion.Yes));
    }

    private void Open()
    {
        app.World.Registry.Scene("round", scene => LeaveQuestion.Build(scene.Hud, Anchor.TopLeft, () => left++, () => playing));
        app.OpenScene("round");
    }
}
