namespace Pluvo.Engine;

/// <summary>A part of the app that brings scenes with it: the hub, or one game.</summary>
public interface IModule
{
    void Register(Registry registry);
}

/// <summary>The scenes, templates and code-made assets that can be asked for by name.</summary>
public sealed class Registry
{
    internal Dictionary<string, Action<Scene>> SceneBuilders { get; } = [];

    internal Dictionary<string, Action<Node>> TemplateBuilders { get; } = [];

    internal Dictionary<string, Func<Asset>> AssetMakers { get; } = [];

    public IEnumerable<string> SceneNames => SceneBuilders.Keys;

    public bool HasScene(string name) => SceneBuilders.ContainsKey(name);

    public void Scene(string name, Action<Scene> build) => SceneBuilders.Add(name, build);

    /// <summary>A built-in template, for <see cref="Assets.Template"/>. The builder is handed its empty root.</summary>
    public void Template(string name, Action<Node> build) => TemplateBuilders.Add(name, build);

    /// <summary>An asset made by code, such as a state machine, to be found by name like a packed one.</summary>
    public void Asset(string name, Func<Asset> make) => AssetMakers.Add(name, make);
}
