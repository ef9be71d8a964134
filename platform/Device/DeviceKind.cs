namespace Pluvo.Platform;

/// <summary>The families of system that screens tell apart.</summary>
public enum DeviceKind
{
    Desktop,
    Android,
    IOS,
}
