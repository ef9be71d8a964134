namespace Pluvo.Engine;

/// <summary>Named content that objects share and never change.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    /// <summary>Its name without the folders.</summary>
    public string ShortName => Name[(Name.LastIndexOf('/') + 1)..];

    public override string ToString() => Name;
}

/// <summary>Somewhere assets are found by name: a package.</summary>
public interface IAssetSource
{
    /// <summary>The asset of that name and type, the same instance every time; or null.</summary>
    Asset? Find(string name, Type type);
}
