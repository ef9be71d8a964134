/// <summary>A developer's display of the connection.</summary>
public sealed class CheckInternet : Component
{
    private const string Connected = "Internet OK";

    public Label statusText = null!;
    public Label timerText = null!;

    private bool alreadyCheckedInternet;

    public void CheckInternetNow()
    {
        // The label is written before a new check is asked for, so the text shows the state known
        // up to this press. The first press only reads it.
        statusText.Text = Services.Reachability.IsVerified ? Connected : "No Internet";
        if (alreadyCheckedInternet)
            Services.Reachability.VerifyAgain();
        alreadyCheckedInternet = true;
    }

    protected override void OnStart() => (statusText.Text, timerText.Text) = ("Not Verified Yet", "");

    protected override void OnFrame()
    {
        // The cast drops the fraction: 0.9 gives 0 and still counts as connected, and the message
        // first appears at a full second.
        int timeWithoutInternet = (int)Services.Reachability.SecondsWithoutConnection;
        if (timeWithoutInternet != 0)
        {
            (statusText.Text, timerText.Text) = ("", $"No internet since: {timeWithoutInternet} seconds ago");
            return;
        }

        (statusText.Text, timerText.Text) = (Connected, "");
        Services.Reachability.VerifyAgain();
    }
}
