/*
 * Applies the configured colours and times on start, then runs two routines side by side: CutScene
 * changes the pictures and TimerCountdown fills the bar. They share only the three times, so these
 * must be settled before either begins.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Shows the story's three pictures in turn over a filling bar, and then asks for the game.</summary>
public sealed class CutSceneController : Component
{
    public Node Scene1 = null!, Scene2 = null!, Scene3 = null!;

    /// <summary>Seconds for each picture, unless the configuration gives others.</summary>
    public float timerScene_01, timerScene_02, timerScene_03;
    public Image TimeBar = null!;
    public Image timeBarHolder = null!;

    protected override void OnStart()
    {
        var data = qz034Data.instance;
        TimeBar.TakeColour(data.loadCutsceneBar);
        timeBarHolder.TakeColour(data.loadCutsceneBarHolder);
        // Text that is missing, negative or not a number gives null and keeps the scene's value:
        // "2.5" sets 2.5, while "-1" leaves 3.
        timerScene_01 = Looks.Seconds(data.frameTime01) ?? timerScene_01;
        timerScene_02 = Looks.Seconds(data.frameTime02) ?? timerScene_02;
        timerScene_03 = Looks.Seconds(data.frameTime03) ?? timerScene_03;
        Run(CutScene());
        Run(TimerCountdown(timerScene_01 + timerScene_02 + timerScene_03));
    }

    private IEnumerator<Wait> CutScene()
    {
        (Node Picture, float Seconds)[] story = [(Scene1, timerScene_01), (Scene2, timerScene_02), (Scene3, timerScene_03)];
        foreach (var current in story)
        {
            // Sets all three pictures on each turn, so the previous one is hidden as the next
            // appears.
            foreach (var (picture, _) in story)
                picture.Shown = picture == current.Picture;
            yield return Wait.Seconds(current.Seconds);
        }

        SceneController.instance.LoadGameFromCutscene();
    }

    private IEnumerator<Wait> TimerCountdown(float totalTime)
    {
        // With a total of 9 s the bar is half full at 4.5 s. A total of zero skips the loop, so
        // nothing is divided by zero.
        for (float currentTime = 0; currentTime < totalTime; currentTime += Time.Delta)
        {
            TimeBar.Fill = currentTime / totalTime;
            yield return Wait.Frame;
        }

        // The loop ends without drawing a full bar, so it is filled here.
        TimeBar.Fill = 1;
    }
}
