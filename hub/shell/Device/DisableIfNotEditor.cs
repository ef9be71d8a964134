/// <summary>Hides an object that is only an aid to laying a scene out.</summary>
public sealed class DisableIfNotEditor : Component
{
    public Node objectToDisable = null!;

    protected override void OnCreate() => objectToDisable.Active = false;
}
