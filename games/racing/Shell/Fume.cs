namespace qz032tarquela;

/// <summary>
/// The smoke that covers a change of scene. Between changes it sits clear with its animation switched off, so that it keeps
/// no frame going.
/// </summary>
public sealed class Fume : Component, IDormant
{
    public const string State = "transition";

    public void Transition()
    {
        var smoke = Get<StatePlayer>();
        smoke.Enabled = true;
        smoke.Play(State, at: 0);
    }

    bool IDormant.IsDormant => !Get<StatePlayer>().Enabled;

    protected override void OnStart() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        var smoke = Get<StatePlayer>();
        if (smoke.Current.Name != State)
            smoke.Enabled = false;
    }
}
