namespace Tumbleroo.Engine.Diagnostics;

/// <summary>Calls handlers one by one, so that one that throws is logged and spoils only itself.</summary>
public static class Guard
{
    public static void Run(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public static void Run<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
