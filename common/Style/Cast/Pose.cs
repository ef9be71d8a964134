namespace Pluvo.Common;

/// <summary>A movement that any of the cast can make: a stance for each instant of a cycle.</summary>
/// <param name="seconds">The length of one cycle.</param>
/// <param name="stance">Called every frame.</param>
/// <param name="loops">False holds the last stance.</param>
public sealed partial class Pose(float seconds, Func<Beat, Stance> stance, bool loops = true)
{
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public Stance At(float time) => stance(new(loops ? time / Seconds % 1 : Math.Min(time / Seconds, 1)));

    /// <summary>This pose with a difference: <c>Pose.Run.With(s => s with { NearArm = 90 })</c>.</summary>
    public Pose With(Func<Stance, Stance> change) => new(Seconds, beat => change(stance(beat)), loops);
}
