namespace Tidewell;

/// <summary>The latest lines of the log, for the tester console and for bug reports.</summary>
public sealed class LogStore
{
    public const int Capacity = 500;

    private readonly Queue<string> _lines = new();

    public static LogStore Current => Runtime.Current.Service<LogStore>();

    public event Action? Changed;

    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>The errors among the latest lines, as an indented JSON array: each one's message, and its stack trace by lines.</summary>
    public string GetAllErrorLogs()
    {
        const string ErrorTag = "[Error] ";
        var errors = _lines.Where(line => line.StartsWith(ErrorTag, StringComparison.Ordinal)).Select(line =>
        {
            string[] parts = line[ErrorTag.Length..].Split('\n');
            return new { Message = parts[0], StackTrace = parts[1..] };
        });
        return Newtonsoft.Json.JsonConvert.SerializeObject(errors, Newtonsoft.Json.Formatting.Indented);
    }

    public void Add(LogLevel level, string message)
    {
        if (level == LogLevel.Debug)
            return;

        if (_lines.Count == Capacity)
            _lines.Dequeue();

        _lines.Enqueue($"[{level}] {message}");
        Changed?.Invoke();
    }
}
