/*
 * The clock runs only while no transition, tutorial or pause flag is up, and it starts stopped.
 * GameController lowers the transition flag when the cells close and raises it when a level is
 * completed, so viewing time is not counted. Time and right pieces add up over the levels, while
 * the hearts are refilled for each.
 */
namespace qz025tramelio;

/// <summary>The lower bar: the level's lives, and the playing time and right pieces of the whole run.</summary>
public sealed class BarHud : Component
{
    public Sprite lifeOn = null!;
    public Sprite lifeOff = null!;
    public Image[] lifes = [];
    public Label textTime = null!;

    private float timer;
    private int totalCorrectItens;
    private bool tutorial;
    private bool pause;
    private bool levelTransition = true;

    public void ResetLife() => Array.ForEach(lifes, icon => icon.Sprite = lifeOn);

    /// <summary>
    /// The index is the number of lives left: of five, the first mistake passes 4.
    /// </summary>
    public void WrongItemSelected(int index) => lifes[index].Sprite = lifeOff;

    public void CorrectItemSelected() => totalCorrectItens++;

    public void ResetTime() => (timer, textTime.Text) = (0, ClockText.Of(0));

    public void SetPause(bool on) => pause = on;

    public void SetTutorial(bool on) => tutorial = on;

    public void SetLevelTransition(bool on) => levelTransition = on;

    public float GetTotalTime() => timer;

    public int GetTotalCorrectItens() => totalCorrectItens;

    protected override void OnStart() => ResetLife();

    protected override void OnFrame()
    {
        if (levelTransition || tutorial || pause)
            return;
        float before = timer;
        timer += Time.Delta;
        if (!ClockText.ReadAlike(before, timer))
            textTime.Text = ClockText.Of(timer);
    }
}
