namespace Pluvo.Engine;

/// <summary>
/// Finds content by name in the mounted packages, the last mounted first, and then among what modules registered.
/// </summary>
public static class Assets
{
    public static void Mount(IAssetSource source)
    {
        World.Current.Shelf.Sources.Remove(source);
        World.Current.Shelf.Sources.Add(source);
    }

    /// <summary>Registered assets are made afresh afterwards: they may hold that source's pictures.</summary>
    public static void Unmount(IAssetSource source)
    {
        if (World.Current.Shelf.Sources.Remove(source))
            World.Current.Shelf.ForgetMade();
    }

    /// <summary>The asset, or null.</summary>
    public static T? Find<T>(string name) where T : Asset => World.Current.Shelf.Find(name, typeof(T)) as T;

    /// <summary>An asset that must be there.</summary>
    public static T Get<T>(string name) where T : Asset =>
        Find<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} \"{name}\".");

    public static Sprite Sprite(string name) => Get<Sprite>(name);

    public static Sound Sound(string name) => Get<Sound>(name);

    /// <summary>The pictures "name-1", "name-2" and so on, as many as there are; "name-0" too if it exists.</summary>
    public static Sprite[] Frames(string name)
    {
        List<Sprite> frames = [Find<Sprite>($"{name}-0") ?? Sprite($"{name}-1")];
        for (int i = frames[0].Name.EndsWith('0') ? 1 : 2; Find<Sprite>($"{name}-{i}") is { } frame; i++)
            frames.Add(frame);
        return [.. frames];
    }

    /// <summary>A registered template, freshly built, or null.</summary>
    public static Node? Template(string name)
    {
        if (!World.Current.Registry.TemplateBuilders.TryGetValue(name, out var build))
            return null;
        var root = Node.Template(name[(name.LastIndexOf('/') + 1)..]);
        build(root);
        return root;
    }
}
