/// <summary>Drops the keys that hold a value of another kind than theirs, when the first scene is made and before any reads.</summary>
public sealed class MistypedKeys : Component
{
    protected override void OnCreate() => HubKeyKinds.DropMistyped();
}
