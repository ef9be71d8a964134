namespace Pluvo.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IAwaited
{
    /// <summary>Where progress rests while a ready scene is held back.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool held) => (Name, Held) = (name, held);

    public string Name { get; }

    /// <summary>While true, the old scene goes on.</summary>
    public bool Held { get; set; }

    public float Progress { get; internal set; }

    /// <summary>The scene came in, or another did first.</summary>
    public bool IsDone => Progress >= 1;
}
