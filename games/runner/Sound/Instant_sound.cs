namespace qz006rustq;

/// <summary>Plays its object's sound once as the scene opens, if sound is on.</summary>
public sealed class Instant_sound : Component
{
    protected override void OnStart() => Audio_gameplay.Play(Get<SoundSource>());
}
