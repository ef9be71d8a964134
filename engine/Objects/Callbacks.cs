/*
 * Overrides.Of works out by reflection which Component callbacks a type overrides, as a set of
 * Callbacks flags. It climbs the base types down to Component, adds what each level declares, and
 * keeps the result for each type on the way.
 */
using System.Reflection;

namespace Pluvo.Engine;

/// <summary>The callbacks that a component can override. Only those that its type does override are ever made.</summary>
[Flags]
internal enum Callbacks
{
    /// <summary>
    /// Each single flag must be named like its method without the leading "On", since Overrides
    /// matches them by name: OnPointerDown gives PointerDown.
    /// </summary>
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    SceneLoaded = 1 << 8,
    Quit = 1 << 9,
    PointerDown = 1 << 10,
    PointerUp = 1 << 11,
    PointerClick = 1 << 12,
    PointerEnter = 1 << 13,
    PointerExit = 1 << 14,
    DragBegin = 1 << 15,
    Drag = 1 << 16,
    DragEnd = 1 << 17,
    OverlapEnter = 1 << 18,
    OverlapStay = 1 << 19,
    OverlapExit = 1 << 20,
    ContactEnter = 1 << 21,
    ContactStay = 1 << 22,
    ContactExit = 1 << 23,
    HullEnter = 1 << 24,

    AnyPress = PointerDown | PointerUp | PointerClick,
    AnyHover = PointerEnter | PointerExit,
    AnyDrag = DragBegin | Drag | DragEnd,
    AnyOverlap = OverlapEnter | OverlapStay | OverlapExit,
    AnyContact = ContactEnter | ContactStay | ContactExit,
}

/// <summary>Finds out, once for each type, which callbacks it overrides.</summary>
internal static class Overrides
{
    private static readonly Dictionary<Type, Callbacks> Known = [];

    public static Callbacks Of(Type type)
    {
        if (type == typeof(Component))
            return Callbacks.None;
        if (Known.TryGetValue(type, out var found))
            return found;

        // Inherited overrides come from the base type's own entry, so the loop need only look at
        // methods declared here. The type must derive from Component, where the climb ends.
        found = Of(type.BaseType!);
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            // The base definition tells a true override from a new method that merely shares a
            // callback's name.
            if (method.GetBaseDefinition().DeclaringType == typeof(Component)
                && Enum.TryParse(method.Name[2..], out Callbacks one))
                found |= one;
        }

        return Known[type] = found;
    }
}
