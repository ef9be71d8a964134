namespace qz006rustq;

/// <summary>Holds its object's animation while the screen rests, and lets it play on from there after.</summary>
public sealed class StillAtRest : Component
{
    protected override void OnFrame() => Get<StatePlayer>().Speed = Rest.Holds ? 0 : 1;
}
