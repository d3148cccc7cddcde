namespace Tidewell;

/// <summary>The latest lines of the log, for the tester console and for bug reports.</summary>
public sealed class LogStore
{
    public const int Capacity = 500;

    private readonly Queue<string> _lines = new();

    public static LogStore Current => Runtime.Current.Service<LogStore>();

    public event Action? Changed;

    public IReadOnlyCollection<string> Lines => _lines;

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
