namespace qz001memor;

/// <summary>Plays its object's jingle as the scene opens, if sound is on.</summary>
public sealed class InstantSound : Component
{
    protected override void OnStart()
    {
        if (Sound_controller.IsOn)
            Get<SoundSource>().Play();
    }
}
