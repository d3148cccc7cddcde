/*
 * Builds one canvas that stacks the log, the metrics, the tester panel and the bug report, then
 * adds the components that drive them. The constructor does all the building and keeps only the
 * canvas, the console and the date field for its callers. Buttons are made before the component
 * they call, so their callbacks capture a local that is filled in a few lines later. Both opener
 * buttons start hidden, as do the panel and form they open.
 */
namespace Tidewell.Content;

/// <summary>What only testers see, above everything else: their panel, the log console and the metrics overlay.</summary>
public sealed class TesterScreens
{
    private const int SortingOrder = 600;
    private const float FormWidth = 860;

    public TesterScreens(HttpMessageHandler? http = null)
    {
        var metrics = Kit.Row(Reading().As(out Label fps), Reading().As(out Label ram)).On(Theme.Pill).Padded(12)
            .At(Anchor.Bottom, 0, 12).Hidden();
        // The text is aligned to the bottom of a clipped strip 420 high, so a log that outgrows it
        // loses its top lines and keeps its latest end in view.
        var log =
            Kit.Box(Theme.Flat(Theme.Dim, 0), Kit.Outlined(size: 30).Fill(20).Aligned(Anchor.BottomLeft).As(out Label lines))
            .AlongBottom(420).Clipped().Hidden();
        Console = new() { View = log, Text = lines, Enabled = false };

        // Panel and BugReport run while the canvas arguments are evaluated, so date and reporter
        // are already set when With and DateInput read them.
        Object = Kit.ScreenCanvas("Tester screens", SortingOrder, log, metrics, Panel(out var date), BugReport(http, out var reporter))
            .With(Console, new MetricsManager { Parent = metrics, Fps = fps, Ram = ram }, reporter);
        DateInput = date;
    }

    public RectObject Object { get; }

    public DebugConsole Console { get; }

    public TextField DateInput { get; }

    private static RectObject Reading() => Kit.Outlined(size: Theme.SmallSize).Sized(250, 50).OneLine();

    private static RectObject Panel(out TextField date)
    {
        // The callbacks capture the variable, not its value, so they see the instance assigned
        // below; invoking one before that would hit null.
        DebugUIManager tools = null!;
        var opener = Kit.Button(Role.Premium, "tester_open", () => tools.OpenDebugPanel()).Sized(220, 100)
            .At(Anchor.Right, -24, -300);
        var panel = Kit.Backdrop().Hidden().Holding(Kit.Dialog(
            "tester_header",
            () => tools.CloseDebugPanel(),
            Setting("tester_time_scale", () => tools.UpdateTimeScale(), out var timeScale),
            Setting("tester_date", () => TimeManager.Instance.SetDateTime(), out date),
            Kit.Row(
                Kit.Button(Role.Info, "tester_console", () => tools.ToggleDebugConsole()),
                Kit.Button(Role.Close, "tester_clear", () => tools.ClearData()))));

        tools = new() { DebugPanel = panel, TimeScaleInputField = timeScale };
        // Subscribing in OnStart puts off reading PerksManager.Instance until the start callback
        // runs, instead of needing it while the screen is built.
        var showToTesters =
            new LifeCycleMethods { OnStart = () => PerksManager.Instance.OnPerksEnabled += () => opener.Active = true };
        return Kit.Group(opener.Hidden(), panel).With(tools, showToTesters);
    }

    /// <summary>The report button, which the reporter shows to testers, and its form.</summary>
    private static RectObject BugReport(HttpMessageHandler? http, out FeedbackManager made)
    {
        FeedbackManager reporter = null!;
        var opener = Kit.Button(Role.Info, "bug_report_open", () => reporter.ToggleInputForm()).Sized(300, 100)
            .At(Anchor.Right, -24, -180).Named("Report button");
        var notice = Kit.Body("bug_report_refused").Tinted(Theme.Warning).Wide(FormWidth).Named("Report refused");
        var form = Kit.Backdrop().Hidden().Named("Report form").Holding(Kit.Dialog(
            "bug_report_header",
            () => reporter.ToggleInputForm(),
            Kit.Body("bug_report_hint").Wide(FormWidth),
            Kit.Field("bug_report_summary", maxLength: FeedbackManager.SummaryLength).Wide(FormWidth).As(out TextField summary),
            notice.Hidden(),
            Kit.Row(
                Kit.Button(Role.Buy, "bug_report_send", () => reporter.PublishIssueSync()),
                Kit.Button(Role.Close, "bug_report_close", () => reporter.ToggleInputForm()))));
        // A lambda cannot capture an out parameter, so the instance goes both to made, for the
        // caller, and to reporter, for the button callbacks.
        made = reporter = new(http) { button = opener, inputForm = form, summary = summary, notice = notice };

        // The reporter lives on the canvas, which it keeps across loads whole.
        return Kit.Group(opener.Hidden(), form);
    }

    /// <summary>
    /// The apply callback receives no text: its target must reach the field by itself, as tools
    /// does through TimeScaleInputField, which is why the field is handed out.
    /// </summary>
    private static RectObject Setting(string key, Action apply, out TextField field) =>
        Kit.Row(Kit.Field(key).Wide(600).As(out field), Kit.Button(Role.Buy, "tester_apply", apply).Sized(220, 110));
}
