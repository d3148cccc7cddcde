/*
 * Ranks log lines from Debug up to Error.
 */
namespace Tidewell.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
