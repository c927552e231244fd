namespace Vanelda.Engine;

/// <summary>Runs callbacks so that an exception ends only that callback, and is logged as an error.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(callback)) Run(handler, static h => h());
    }

    /// <summary>Raises an event: each handler in the order it was attached, over a snapshot.</summary>
    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers)) Run(argument, handler);
    }

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
