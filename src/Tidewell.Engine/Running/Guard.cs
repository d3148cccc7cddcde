namespace Tidewell.Engine;

/// <summary>Calls into the game so that an exception ends that call only, and is logged.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    public static void Run<T>(T argument, Action<T>? action)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
