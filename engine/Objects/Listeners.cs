/*
 * Calls an event's subscribers one by one in the order they were added, each through Guard, which
 * logs an exception and returns so that the next still runs.
 */
namespace Pluvo.Engine;

/// <summary>Raises events so that one failing listener does not silence the rest.</summary>
public static class Listeners
{
    public static void Notify(this Action? listeners)
    {
        // A null event yields no listeners.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(static call => call(), listener);
    }

    public static void Notify<T>(this Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, value);
    }

    private static void Guard<T>(Action<T> listener, T value)
    {
        try
        {
            listener(value);
        }
        catch (Exception failure)
        {
            Log.Error($"A listener failed: {failure.Message}", failure);
        }
    }
}
