/// <summary>The gate before the parents' area: a multiplication that a young child cannot do. Attempts are not limited.</summary>
public sealed class ParentalControl : Component
{
    /// <summary>The object whose text is the question.</summary>
    public Node text = null!;
    public Node panel = null!;
    public Node backGround = null!;

    private int res;

    public event Action? Passed;

    public void changeText()
    {
        int val1 = Rng.Range(41, 100);
        int val2 = Rng.Range(6, 10);
        res = val1 * val2;
        text.Get<Label>().Text = $"{val1} X {val2} = ?";
    }

    public void Check()
    {
        int answer = GateDigits.Number();
        Log.Info($"Number here is = {answer}");
        if (answer == res)
        {
            Switching.Hide(panel, backGround);
            Passed.Notify();
            return;
        }

        GateDigits.Clear();
        changeText();
    }

    protected override void OnStart()
    {
        Services.Analytics.Send("ScreenView:Parents:Wall");
        Switching.Show(panel, backGround);
        changeText();
    }
}
