namespace Pluvo.Platform;

/// <summary>Ties the services to their world's frames and to its end.</summary>
internal sealed class PlatformSystem : IWorldSystem, IDisposable
{
    public PlatformServices? Services { get; set; }

    // The frame's last phase, so that everything it saved is written together.
    public Phase Phase => Phase.Audio;

    public void Step() => Services?.Step(Time.UnscaledDelta);

    public void Dispose() => Services?.Close();
}
