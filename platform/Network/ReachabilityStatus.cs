namespace Pluvo.Platform;

/// <summary>What the last check of the content server found.</summary>
public enum ReachabilityStatus
{
    /// <summary>No answer.</summary>
    Offline,

    /// <summary>The first check is under way.</summary>
    PendingVerification,

    /// <summary>An answer with an error status.</summary>
    Error,

    /// <summary>Something else answered, such as a hotel's sign-in page.</summary>
    Mismatch,

    NetVerified,
}
