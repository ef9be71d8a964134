/// <summary>A mark that a scene may put on an object; it has no behaviour.</summary>
public sealed class TweenFade : Component;
