/// <summary>A notice that hides itself after a while. Asking again meanwhile does not prolong it.</summary>
public sealed class CountToShutDown : Component
{
    public float timer = 2;

    /// <summary>Shows the object of a notice and starts its timer.</summary>
    public static void Flash(Node notice)
    {
        notice.Active = true;
        notice.Send(nameof(shutdownTimer));
    }

    public IEnumerator<Wait> shutdownTimer()
    {
        Node.Active = true;
        yield return Wait.RealSeconds(timer);
        Node.Active = false;
    }
}
