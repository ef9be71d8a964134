namespace Pluvo.Engine;

/// <summary>The clocks of the running world, in seconds.</summary>
public static class Time
{
    /// <summary>The scaled length of this frame; during a physics step, that step's.</summary>
    public static float Delta => Clock.InPhysicsStep ? Clock.PhysicsStep : Clock.Delta;

    public static float UnscaledDelta => World.FrameTime;

    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static int Frame => Clock.Frame;

    /// <summary>How fast scaled time runs from the next frame on; 0 pauses. It outlasts the scene.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = Math.Max(0, value); }

    /// <summary>The scaled time between physics steps. Every scene starts with one step a frame.</summary>
    public static float PhysicsStep { get => Clock.PhysicsStep; set => Clock.PhysicsStep = Math.Max(0.001f, value); }

    /// <summary>How far this frame is, from 0 to 1, between the last physics step and the next.</summary>
    public static float PhysicsBlend => Clock.PhysicsBlend;

    public static DateTime OfDay => World.Current.Settings.TimeOfDay();

    private static Clock Clock => World.Current.Clock;
}
