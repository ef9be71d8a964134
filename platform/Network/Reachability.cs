namespace Pluvo.Platform;

/// <summary>Whether the content server answers. It checks every few seconds, from the first time anyone asks.</summary>
public sealed class Reachability
{
    private const float Interval = 5;
    private const float ShortestInterval = 1;
    private const float Patience = 4;

    private static readonly Uri Ping = new(Http.Server + "ping.txt");

    private readonly Http http;
    private bool isChecking;
    private float sinceCheck;
    private float sinceSeen;
    private float due = Interval;

    internal Reachability(Http http)
    {
        this.http = http;
        Check();
    }

    /// <summary>The last check's result, which stands while the next is under way.</summary>
    public ReachabilityStatus Status { get; private set; } = ReachabilityStatus.PendingVerification;

    public bool IsVerified => Status == ReachabilityStatus.NetVerified;

    /// <summary>The seconds since the server last answered, or since the checks began; 0 until a check fails.</summary>
    public float SecondsWithoutConnection => IsVerified || Status == ReachabilityStatus.PendingVerification ? 0 : sinceSeen;

    /// <summary>Brings the next check forward. It may be called every frame: checks stay a second apart.</summary>
    public void VerifyAgain() => due = ShortestInterval;

    /// <summary>How many of the coming frames go by before it checks again: none while a check is under way.</summary>
    internal int IdleFrames => isChecking ? 0 : PlatformSystem.FramesIn(due - sinceCheck);

    internal void Step(float seconds)
    {
        sinceCheck += seconds;
        sinceSeen += seconds;
        if (!isChecking && sinceCheck >= due)
            Check();
    }

    private static ReachabilityStatus Judge(Reply reply)
    {
        if (!reply.IsSuccess)
            return ReachabilityStatus.Error;
        return reply.Body.AsSpan().StartsWith("pluvo"u8) ? ReachabilityStatus.NetVerified : ReachabilityStatus.Mismatch;
    }

    private void Check()
    {
        isChecking = true;
        var ping = http.Send(new Call(Ping, Patience), Judge).Outcome;
        ping.Then(_ => Found(ping.Error is null ? ping.Result : ReachabilityStatus.Offline));
    }

    private void Found(ReachabilityStatus found)
    {
        Status = found;
        isChecking = false;
        sinceCheck = 0;
        due = Interval;
        if (IsVerified)
            sinceSeen = 0;
    }
}
