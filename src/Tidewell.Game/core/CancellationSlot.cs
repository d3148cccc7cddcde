namespace Tidewell;

/// <summary>Holds the cancellation of a task of which only the latest run should be alive.</summary>
public sealed class CancellationSlot
{
    private CancellationTokenSource? _source;

    /// <summary>Cancels the previous run and gives the token for the next.</summary>
    public CancellationToken Renew()
    {
        Cancel();
        _source = new CancellationTokenSource();
        return _source.Token;
    }

    public void Cancel() => _source?.Cancel();
}
