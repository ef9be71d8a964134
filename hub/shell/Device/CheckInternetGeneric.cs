/// <summary>Answers whether the connection is verified, from an object that outlives scene loads.</summary>
public sealed class CheckInternetGeneric : Component
{
    public static CheckInternetGeneric? instance { get => field.Live; private set; }

    /// <summary>The last answer.</summary>
    public bool check { get; private set; }

    public bool GetCheck() => check = Services.Reachability.IsVerified;

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        instance ??= this;
    }
}
