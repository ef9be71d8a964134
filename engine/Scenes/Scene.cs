namespace Pluvo.Engine;

/// <summary>What a scene's builder is handed. No component is created until the builder has returned.</summary>
public sealed partial class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>Creates an object at the top of the hierarchy.</summary>
    public Node Child(string name, float x = 0, float y = 0, float z = 0) => new(name) { LocalPosition = new(x, y, z) };

    /// <summary>Creates an object at the top of the hierarchy.</summary>
    public Node Child(string name, Vector2 at) => Child(name, at.X, at.Y);

    /// <summary>Creates an object with one component, named after the component unless a name is given.</summary>
    public T Add<T>(string? name = null, string tag = "") where T : Component, new() =>
        new Node(name ?? typeof(T).Name) { Tag = tag }.Add<T>();
}
