namespace qz030Kizmorada.Tests;

public sealed class TutorialTests
{
    /// <summary>Pixels between the top of the sentence's box and the top of its letters.</summary>
    private const float Leading = 4;

    /// <summary>The lower corners of the hand's cuff, as shares of its picture from the bottom left.</summary>
    private static readonly Vector2[] CuffCorners = [new(50 / 136f, 3 / 166f), new(122 / 136f, 3 / 166f)];

    [Fact]
    public void The_hand_never_covers_the_sentence_under_the_picture()
    {
        using var app = Child.Launch().Wait(1).Tap("help").Wait(0.5f);
        var tutorial = app.Find<WindowTutorial>();
        var hand = tutorial.Node.FindBelow<Pluvo.Kit.TutorialHand>()!;
        for (int page = 0; page < tutorial.tutorialSprites.Length; page++)
        {
            var lesson = tutorial.Node.FindAllBelow<Label>().Single(label => label.Text.EndsWith('!')).Node.Rect.Bounds;
            for (int frame = 0; frame < 90; frame++)
            {
                var shown = hand.Hand.Enabled ? hand.Hand : hand.PressingHand;
                float lowest = CuffCorners.Min(corner => Vector2.Transform(shown.Node.Rect.Area.PointAt(corner), shown.Node.WorldMatrix).Y);
                Assert.True(lowest > lesson.Max.Y - Leading, $"Page {page}, frame {frame}: the hand reaches {lowest}.");
                app.Step();
            }

            app.Tap("right").Wait(0.2f);
        }
    }
}
