using System.Reflection;

namespace Pluvo.Engine;

/// <summary>Calls components' methods by name.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), (MethodInfo Method, bool TakesIt)?> Known =
        [];

    public static void Deliver(Component receiver, string name, object? argument)
    {
        var key = (receiver.GetType(), name, argument?.GetType());
        if (!Known.TryGetValue(key, out var answer))
            Known[key] = answer = LookUp(receiver.GetType(), name, argument);
        if (answer is not var (method, takesIt))
            return;
        try
        {
            object? result = method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, takesIt ? [argument] : null, null);
            if (result is IEnumerator<Wait> steps)
                receiver.Run(steps);
        }
        catch (Exception failure)
        {
            Log.Error($"{receiver} failed in {name}: {failure.Message}", failure);
        }
    }

    /// <summary>The method that takes the argument, or else the one that takes none. The engine's own do not answer.</summary>
    private static (MethodInfo, bool)? LookUp(Type type, string name, object? argument)
    {
        if (type == typeof(Component))
            return null;
        var named = Array.FindAll(type.GetMethods(Declared), method => method.Name == name);
        if (Array.Find(named, TakesArgument) is { } taker)
            return (taker, true);
        if (Array.Find(named, method => method.GetParameters() is []) is { } plain)
            return (plain, false);
        return LookUp(type.BaseType!, name, argument);

        bool TakesArgument(MethodInfo method) =>
            method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument);
    }
}
