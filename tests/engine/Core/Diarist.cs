/*
 * Records the order in which the engine calls a component: On puts a Diarist on a node with a list
 * to write to, and each callback adds the node's name and one word, such as "ship create".
 */
namespace Pluvo.Engine.Tests;

/// <summary>A component that writes its callbacks into a shared diary.</summary>
public sealed class Diarist : Component
{
    /// <summary>
    /// Does nothing by default, so a Diarist added without On stays silent.
    /// </summary>
    public Action<string> Write = _ => { };

    /// <summary>
    /// Write is set while the component is being added, early enough for "create" to be recorded.
    /// </summary>
    public static Diarist On(Node node, List<string> diary) =>
        node.Add<Diarist>(diarist => diarist.Write = what => diary.Add($"{node.Name} {what}"));

    protected override void OnCreate() => Write("create");

    protected override void OnEnable() => Write("enable");

    protected override void OnStart() => Write("start");

    protected override void OnPhysicsStep() => Write("physics");

    protected override void OnFrame() => Write("frame");

    protected override void OnLateFrame() => Write("late");

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");

    protected override void OnSceneLoaded(string scene) => Write("loaded");
}
