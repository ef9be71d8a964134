namespace Pluvo.Engine;

/// <summary>A value on a track: bare, to space the keys evenly, or <c>(time, value)</c> with a time of 0 to 1.</summary>
public readonly record struct KeyFrame<T>(float? Time, T Value)
{
    public static implicit operator KeyFrame<T>(T value) => new(null, value);

    public static implicit operator KeyFrame<T>((float Time, T Value) key) => new(key.Time, key.Value);
}
