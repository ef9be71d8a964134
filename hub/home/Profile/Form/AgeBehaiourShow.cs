/// <summary>The age picker. It only shows a choice; a confirm button reads that from its text.</summary>
public sealed class AgeBehaiourShow : Component
{
    public Label ageViewerText = null!;
    public Node plus = null!;
    public Node minus = null!;

    private const int indexMin = 0;

    private readonly string[] ageArray = Ages.All;
    private readonly int indexMax = Ages.All.Length - 1;
    /// <summary>
    /// The middle of the twelve ages, index 6, which is "8". It stands only if the stored age is
    /// not in the list.
    /// </summary>
    private int indexControl = Ages.All.Length / 2;

    private bool controlPlus => indexControl == indexMax;

    private bool controlMinus => indexControl == indexMin;

    public void indexIncreaser() => Step(1);

    public void indexDecreaser() => Step(-1);

    /// <summary>
    /// Must follow each change of indexControl: it locks the button at either end of the list and
    /// writes the text that the confirm buttons read.
    /// </summary>
    public void updateButtons()
    {
        plus.Get<Button>().Interactable = !controlPlus;
        minus.Get<Button>().Interactable = !controlMinus;
        ageViewerText.Text = ageArray[indexControl];
    }

    protected override void OnStart()
    {
        // Other screens read these two without asking whether they are there.
        if (!Services.Keys.Has(HubKeys.Age))
            Services.Keys.Save(HubKeys.Age, HubDefaults.Age);
        if (!Services.Keys.Has(HubKeys.Name))
            Services.Keys.Save(HubKeys.Name, HubDefaults.Name);

        // IndexOf gives -1 for an age that is not listed, and the pattern then leaves indexControl
        // as it was.
        if (Array.IndexOf(ageArray, Services.Keys.LoadString(HubKeys.Age)) is >= 0 and var saved)
            indexControl = saved;
        updateButtons();
    }

    private void Step(int by)
    {
        // Clamped, so a step past an end changes nothing: 11 + 1 stays 11.
        indexControl = Math.Clamp(indexControl + by, indexMin, indexMax);
        updateButtons();
    }
}
