namespace Pluvo.Kit;

/// <summary>
/// A component of which a game has one for the length of a visit: the one in the scene, or else a copy of its registered
/// template that outlives scene loads. The game destroys it on its way home, so the next visit starts afresh.
/// </summary>
public abstract class TemplateSingleton<T> : Component where T : TemplateSingleton<T>
{
    private static T? stored;

    /// <summary>
    /// The singleton, made on first use from the template named after the class or by its <see cref="TemplateAttribute"/>.
    /// </summary>
    public static T instance => Existing ?? (stored = FromTemplate())!;

    /// <summary>The singleton if there is one: for leaving, and for whatever runs while a scene is torn down.</summary>
    public static T? Existing => stored = stored.Live ?? Node.Find<T>();

    private static T? FromTemplate()
    {
        var named = (TemplateAttribute?)Attribute.GetCustomAttribute(typeof(T), typeof(TemplateAttribute));
        var copy = Assets.Template(named?.Name ?? typeof(T).Name)?.Copy();
        if (copy is null && named?.WhenMissing is { } complaint)
            Log.Info(complaint);
        copy?.KeepAcrossScenes();
        return copy?.GetOrNull<T>();
    }
}

/// <summary>Names the template of a <see cref="TemplateSingleton{T}"/> where that differs from the class's name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>What is logged when no such template is registered.</summary>
    public string? WhenMissing { get; set; }
}
