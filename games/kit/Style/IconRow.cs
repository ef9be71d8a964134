namespace Pluvo.Kit;

/// <summary>Lives or stars: a row of empty places, each under a full picture that pops in when switched on.</summary>
public sealed class IconRow : Component
{
    /// <summary>The full pictures, from the left. Rules switch them on and off.</summary>
    public Image[] Icons { get; set; } = [];
}
