namespace Tidewell.Content;

/// <summary>What the machines' animators have in common.</summary>
public static class DockClips
{
    /// <summary>
    /// An operation is chosen by "Reverse" when it begins, and never cut short: a command that comes while one runs
    /// waits for its end, so that every grip has its release.
    /// </summary>
    public static IReadOnlyList<Transition> Operations(string forward, string reverse) =>
    [
        Transition.On(DockMachineNames.Operate, reverse).OnlyAtEnd().OnlyIf(animator => animator.GetBool(DockMachineNames.Reverse)),
        Transition.On(DockMachineNames.Operate, forward).OnlyAtEnd(),
        Transition.AtEnd(forward, "Idle"),
        Transition.AtEnd(reverse, "Idle"),
    ];
}
