using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pluvo.Harness;

/// <summary>
/// Puts the static fields of the hub and the games back as a new process would have them, the contents of static collections
/// and the subscribers of static events included. That is what lets one process start the app many times.
/// </summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Type> types = [];
    private static readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private static readonly List<FieldInfo> events = [];
    private static readonly List<Action> undo = [];

    /// <summary>Notes the present values as the fresh ones. Types that were noted before keep their first note.</summary>
    public static void Remember(params IEnumerable<Type> owners)
    {
        foreach (var owner in owners)
        {
            // The statics of a generic singleton base exist once for each class that derives from it.
            for (var type = owner; type is not null && IsOurs(type); type = type.BaseType)
            {
                if (!type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && types.Add(type))
                    RememberStatics(type);
            }
        }
    }

    internal static void Remember(Assembly assembly) => Remember(assembly.GetTypes());

    /// <summary>The engine and the platform are left alone: their state ends with the world.</summary>
    internal static bool Covers(string? assembly) =>
        assembly is "Pluvo.Common" or "Pluvo.Hub" or "Pluvo.Kit" ||
        (assembly is not null && assembly.StartsWith("Pluvo.Games.") && !assembly.EndsWith(".Tests"));

    internal static void Restore()
    {
        foreach (var step in undo)
            step();
    }

    /// <summary>Every present subscriber of a static event or callback, with the name of what it listens to.</summary>
    internal static IEnumerable<(string Event, Delegate Listener)> Subscriptions() =>
        from source in events
        from listener in (source.GetValue(null) as Delegate)?.GetInvocationList() ?? []
        select ($"{source.DeclaringType!.Name}.{source.Name}", listener);

    private static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name is { } name && (Covers(name) || name.EndsWith(".Tests"));

    private static void RememberStatics(Type type)
    {
        foreach (var field in type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral))
        {
            object? value;
            try
            {
                value = field.GetValue(null);
            }
            catch (Exception failure) when (failure is TypeInitializationException or TargetInvocationException)
            {
                undo.Add(() => throw new PlayException(
                    $"The static fields of {type} cannot be set up without a running world. Make them properties or fields of " +
                    $"a component. {failure.GetBaseException()}"));
                return;
            }

            if (!field.IsInitOnly)
                undo.Add(() => field.SetValue(null, value));
            if (field.FieldType.IsSubclassOf(typeof(Delegate)))
                events.Add(field);
            RememberContents(value);
        }
    }

    // Objects are restored in place, field by field, because a read-only field cannot be given another.
    private static void RememberContents(object? value)
    {
        if (value is null or string or Delegate or Enum || value.GetType().IsPrimitive || !visited.Add(value))
            return;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            undo.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in copy)
                RememberContents(element);
            return;
        }

        for (var type = value.GetType(); type is not null && (IsOurs(type) || IsCollection(type)); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                var inner = field.GetValue(value);
                if (!type.IsValueType && !field.IsInitOnly)
                    undo.Add(() => field.SetValue(value, inner));
                RememberContents(inner);
            }
        }
    }

    private static bool IsCollection(Type type) => type.Namespace is "System.Collections" or "System.Collections.Generic";
}
