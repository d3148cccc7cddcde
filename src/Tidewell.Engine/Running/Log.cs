/*
 * Passes each line to the runtime bound to the calling thread, which raises Logged; with none
 * bound, Runtime.Current throws.
 */
namespace Tidewell.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Write(LogLevel level, string message) => Runtime.Current.Write(level, message);

    public static void Debug(string message) => Runtime.Current.Write(LogLevel.Debug, message);

    public static void Info(string message) => Runtime.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Write(LogLevel.Error, message);

    /// <summary>
    /// ToString keeps the stack trace and any inner exceptions.
    /// </summary>
    public static void Error(Exception exception) => Error(exception.ToString());
}
