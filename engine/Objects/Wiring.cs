using System.Reflection;

namespace Pluvo.Engine;

/// <summary>
/// Finds the settings that a scene's builder forgot: links declared as never null that are null all the same once the scene
/// has had its first frame. Left alone, each would fail later, in a callback far from the line that should have set it.
/// </summary>
internal static class Wiring
{
    private static readonly Dictionary<Type, FieldInfo[]> Links = [];
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Logs each unset link once for a world: its component type and its field.</summary>
    public static void ReportUnset(World world, HashSet<(Type, string)> reported)
    {
        foreach (var node in world.Nodes)
        {
            foreach (var component in node.Components)
            {
                if (!component.IsRunning)
                    continue;
                var type = component.GetType();
                foreach (var field in LinksOf(type))
                {
                    if (field.GetValue(component) is null && reported.Add((type, field.Name)))
                        Log.Error($"{component} has no {NameOf(field)}: the scene's builder did not set it. "
                            + "If it may well stay unset, declare it nullable.");
                }
            }
        }
    }

    /// <summary>The settings of reference type that are declared never to be null. Events are left to their raisers.</summary>
    private static FieldInfo[] LinksOf(Type type)
    {
        if (Links.TryGetValue(type, out var known))
            return known;
        return Links[type] = [.. CopyPlan.For(type).Fields.Where(field =>
            !field.FieldType.IsValueType
            && !field.FieldType.IsAssignableTo(typeof(Delegate))
            && Nullability.Create(field).ReadState == NullabilityState.NotNull)];
    }

    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
