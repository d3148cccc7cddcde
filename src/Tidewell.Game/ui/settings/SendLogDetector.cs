namespace Tidewell.UI;

/// <summary>
/// A hidden way to report a fault: a quick series of clicks writes a mail and the log into the data folder.
/// Nothing is sent; that is left to the player.
/// </summary>
public sealed class SendLogDetector : ClickSeriesDetector
{
    public const string MailFile = "bug-report/mail.txt";
    public const string LogFile = "bug-report/log.txt";

    /// <summary>Tells the player where the report lies.</summary>
    public required Label Notice { get; init; }

    protected override void OnSeries()
    {
        var data = Runtime.Current.Data;
        try
        {
            data.WriteText(LogFile, string.Join('\n', LogStore.Current.Lines));
            data.WriteText(MailFile, Headers() + "\n\n" + Body());
            Tell("bug_report_saved", Path.GetDirectoryName(data.PathOf(MailFile))!);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the bug report: {fault.Message}");
            Tell("bug_report_failed", data.Path);
        }
    }

    /// <summary>With no support address the mail has no recipient line, and the player fills one in.</summary>
    private static string Headers()
    {
        string? to = GameSettings.Current.SupportAddress;
        string recipient = string.IsNullOrWhiteSpace(to) ? "" : $"To: {to.Trim()}\n";
        return $"{recipient}Subject: Tidewell Bug Report\nAttachment: {Path.GetFileName(LogFile)}";
    }

    private static string Body()
    {
        var user = NetworkManager.Exists ? NetworkManager.Instance.User : null;
        return "I accept to share my device ID to Brevant Technology only for internal debugging purposes.\n\n"
            + $"Device Id: {user?.Device_id ?? PlatformServices.Current.Player.DeviceId}\n"
            + $"Port Id: {(user is null ? "ERROR" : user.PortId)}\n"
            + $"Game Time: {(float)GameTime.Now}";
    }

    private void Tell(string key, string folder)
    {
        Notice.Text = $"{LocalizationManager.Instance.GetText(key)}<br>{folder.Replace('<', '‹')}";
        Notice.Object.Active = true;
    }
}
