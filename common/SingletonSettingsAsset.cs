namespace Pluvo.Common;

/// <summary>Settings that are the built-in asset named after their type: <c>registry.Asset(typeof(T).FullName, ..)</c>.</summary>
public abstract class SingletonSettingsAsset<T>() : Asset(typeof(T).FullName!) where T : SingletonSettingsAsset<T>
{
    /// <summary>Null when there is no such asset. The world makes it once and keeps it.</summary>
    public static T? Instance => Assets.Find<T>(typeof(T).FullName!);
}
