namespace Pluvo.Platform;

/// <summary>Ties the services to their world's frames and to its end.</summary>
internal sealed class PlatformSystem : IWorldSystem, IDisposable
{
    public PlatformServices? Services { get; set; }

    // The frame's last phase, so that everything it saved is written together.
    public Phase Phase => Phase.Audio;

    public int IdleFrames => Services?.IdleFrames ?? int.MaxValue;

    public void Step() => Services?.Step(Time.UnscaledDelta);

    /// <summary>The services' clocks go on in a frame that the world leaves out; nothing is due in it.</summary>
    public void StepIdle() => Step();

    /// <summary>The frames that certainly go by before so many seconds have, with one kept back against rounding.</summary>
    internal static int FramesIn(float seconds) => seconds >= int.MaxValue / 60f ? int.MaxValue : Math.Max(0, (int)(seconds * 60) - 2);

    public void Dispose() => Services?.Close();
}
