namespace Pluvo.Engine;

/// <summary>Changes the scene.</summary>
public static class Scenes
{
    /// <summary>The running scene's name; empty before the first.</summary>
    public static string Current => World.Current.Director.Current;

    /// <summary>The scene that will be running when this frame ends, if another has been asked for.</summary>
    public static string? Next => World.Current.Director.Next;

    /// <summary>The value of <see cref="Time.Frame"/> in the running scene's first frame.</summary>
    public static int FirstFrame => World.Current.Director.FirstFrame;

    public static bool Exists(string name) => World.Current.Registry.HasScene(name);

    /// <summary>Replaces the scene when this frame ends. Of several requests in a frame the last one holds.</summary>
    public static void Load(string name) => World.Current.Director.Load(name);

    /// <summary>Replaces the scene in a later frame, and not while the returned load is held.</summary>
    public static SceneLoad LoadLater(string name, bool held = false) => World.Current.Director.LoadLater(name, held);
}
