namespace Pluvo.Common;

/// <summary>A component that is found in the scene on first use, or else made on an object that outlives scene loads.</summary>
public abstract class ComponentSingleton<T> : Component where T : Component, new()
{
    private static T? _instance;

    public static T Instance => _instance.Live ?? FindOrMake();

    private static T FindOrMake()
    {
        var found = Node.FindAll<T>();
        if (found.Count > 1)
            Log.Error($"There is more than one {typeof(T).Name} in the scene.");
        if (found.Count > 0)
            return _instance = found[0];

        var holder = new Node(typeof(T).Name);
        holder.KeepAcrossScenes();
        return holder.Add<T>(made => _instance = made);
    }
}
