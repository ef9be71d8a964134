/// <summary>Lets its object outlive scene loads, from its first frame on.</summary>
public sealed class IntantiatePlayerData : Component
{
    protected override void OnStart() => Node.KeepAcrossScenes();
}
