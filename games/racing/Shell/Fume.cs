namespace qz032tarquela;

/// <summary>The smoke that covers a change of scene.</summary>
public sealed class Fume : Component
{
    public const string State = "transition";

    public void Transition() => Get<StatePlayer>().Play(State, at: 0);

    protected override void OnStart() => Node.KeepAcrossScenes();
}
