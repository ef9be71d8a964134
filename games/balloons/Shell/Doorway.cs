namespace qz008pamin;

/// <summary>Leads from the scene that the hub opens to the title, by when the reskin's texts have been read.</summary>
public sealed class Doorway : Component
{
    protected override void OnStart() => Scenes.Load(BalloonsModule.Open);
}
