using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tidewell.Desktop;

/// <summary>The log in the data folder. Old files are dropped as it grows, and a disk that refuses it stops nothing.</summary>
public sealed class LogFile(DataFolder data) : IDisposable
{
    public const string Name = "tidewell.log";

    private const long BytesPerFile = 2 << 20;

    // Opened at the first line, by when the folder is known to be this copy's own.
    private readonly Lazy<Logger> _logger = new(() => new LoggerConfiguration()
        .MinimumLevel.Debug()
        .WriteTo.File(
            data.PathOf(Name),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}",
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 3)
        .CreateLogger());

    public void Write(LogLevel level, string message)
    {
        _logger.Value.Write(SeverityOf(level), "{Line}", message);

        // When saving fails, the log beside the saves is likely failing too.
        if (level == LogLevel.Error && message.StartsWith("Could not save", StringComparison.Ordinal))
            Console.Error.WriteLine(message);
    }

    public void Dispose()
    {
        try
        {
            if (_logger.IsValueCreated)
                _logger.Value.Dispose();
        }
        catch (IOException error)
        {
            Console.Error.WriteLine($"The end of the log could not be written. {error.Message}");
        }
    }

    private static LogEventLevel SeverityOf(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
