/*
 * Delivers a message to a component by finding a method of that name through reflection. Deliver
 * asks LookUp once for each combination of receiver type, name and argument type, and keeps the
 * answer in Known. Check is separate: it only reports names that no component type declares, from
 * a set that Survey fills as assemblies load.
 */
using System.Reflection;

namespace Pluvo.Engine;

/// <summary>Calls components' methods by name.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The argument's type is in the key because it decides between overloads. A null answer is
    /// kept too, so a type without the method is searched only once.
    /// </summary>
    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), (MethodInfo Method, bool TakesIt)?> Known =
        [];

    private static readonly HashSet<string> Answerable = [];
    private static int assembliesSurveyed;

    /// <summary>Logs a name that no method of any component type has, where the world reports its wiring.</summary>
    public static void Check(string name)
    {
        if (!World.Current.Settings.ReportsWiring || Answerable.Contains(name))
            return;
        // Assemblies arrive as their types are first needed, so a name that is missing may belong to a newcomer.
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        if (assemblies.Length != assembliesSurveyed)
        {
            assembliesSurveyed = assemblies.Length;
            // Surveys all of them again, older ones included; the names form a set, so repeats do
            // no harm.
            Survey(assemblies);
            if (Answerable.Contains(name))
                return;
        }

        Log.Error($"No component has a method named '{name}', so the message cannot be answered. Is it misspelt?");
    }

    public static void Deliver(Component receiver, string name, object? argument)
    {
        var key = (receiver.GetType(), name, argument?.GetType());
        if (!Known.TryGetValue(key, out var answer))
            Known[key] = answer = LookUp(receiver.GetType(), name, argument);
        if (answer is not var (method, takesIt))
            return;
        try
        {
            // Unwrapped, so the log shows the method's own exception and not reflection's wrapper
            // around it.
            object? result = method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, takesIt ? [argument] : null, null);
            // Calling an iterator method runs none of its body, so its steps are handed to the
            // receiver to run.
            if (result is IEnumerator<Wait> steps)
                receiver.Run(steps);
        }
        catch (Exception failure)
        {
            Log.Error($"{receiver} failed in {name}: {failure.Message}", failure);
        }
    }

    private static void Survey(Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            if (assembly.IsDynamic || !References(assembly, typeof(Component).Assembly))
                continue;
            Type?[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException partly)
            {
                // The types that failed to load are null in this array, hence the null test below.
                types = partly.Types;
            }

            foreach (var type in types)
            {
                // Component itself is left out, in step with LookUp, which stops there.
                if (type is null || !type.IsSubclassOf(typeof(Component)))
                    continue;
                foreach (var method in type.GetMethods(Declared))
                    Answerable.Add(method.Name);
            }
        }
    }

    private static bool References(Assembly assembly, Assembly engine) =>
        assembly == engine || Array.Exists(assembly.GetReferencedAssemblies(), name => name.Name == engine.GetName().Name);

    /// <summary>The method that takes the argument, or else the one that takes none. The engine's own do not answer.</summary>
    private static (MethodInfo, bool)? LookUp(Type type, string name, object? argument)
    {
        if (type == typeof(Component))
            return null;
        // Searched class by class from the most derived up, which also finds private methods of
        // base classes. For "Hit" with 5, Hit(int) beats Hit() in the same class, but a subclass's
        // Hit() beats its base's Hit(int), and the 5 is dropped.
        var named = Array.FindAll(type.GetMethods(Declared), method => method.Name == name);
        if (Array.Find(named, TakesArgument) is { } taker)
            return (taker, true);
        if (Array.Find(named, method => method.GetParameters() is []) is { } plain)
            return (plain, false);
        return LookUp(type.BaseType!, name, argument);

        // A null argument is an instance of nothing, so only a method without parameters can
        // answer it.
        bool TakesArgument(MethodInfo method) =>
            method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument);
    }
}
