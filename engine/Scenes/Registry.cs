namespace Pluvo.Engine;

/// <summary>A part of the app that brings scenes with it: the hub, or one game.</summary>
public interface IModule
{
    void Register(Registry registry);
}

/// <summary>The scenes, templates and code-made assets that can be asked for by name.</summary>
public sealed class Registry
{
    private readonly List<Func<IModule>> later = [];

    internal Dictionary<string, Action<Scene>> SceneBuilders { get; } = [];

    internal Dictionary<string, Action<Node>> TemplateBuilders { get; } = [];

    internal Dictionary<string, Func<Asset>> AssetMakers { get; } = [];

    public IEnumerable<string> SceneNames
    {
        get
        {
            RegisterLater();
            return SceneBuilders.Keys;
        }
    }

    public bool HasScene(string name)
    {
        if (!SceneBuilders.ContainsKey(name))
            RegisterLater();
        return SceneBuilders.ContainsKey(name);
    }

    /// <summary>
    /// A module whose code is loaded only once a scene is asked for that the others lack, so that a program with many
    /// modules starts without reading them all. Its templates and assets are for its own scenes.
    /// </summary>
    public void Later(Func<IModule> make) => later.Add(make);

    public void Scene(string name, Action<Scene> build) => SceneBuilders.Add(name, build);

    /// <summary>A built-in template, for <see cref="Assets.Template"/>. The builder is handed its empty root.</summary>
    public void Template(string name, Action<Node> build) => TemplateBuilders.Add(name, build);

    /// <summary>An asset made by code, such as a state machine, to be found by name like a packed one.</summary>
    public void Asset(string name, Func<Asset> make) => AssetMakers.Add(name, make);

    private void RegisterLater()
    {
        if (later.Count == 0)
            return;
        Func<IModule>[] waiting = [.. later];
        later.Clear();
        foreach (var make in waiting)
            make().Register(this);
    }
}
