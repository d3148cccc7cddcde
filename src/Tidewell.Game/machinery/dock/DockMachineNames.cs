/*
 * Holds animator parameter names as constants, so that code setting a parameter need not repeat
 * its text. Because constants are copied into the code that uses them, other assemblies must be
 * rebuilt after a change.
 */
namespace Tidewell.Dock;

/// <summary>The animator parameters that the dock machines and their clips agree on.</summary>
public static class DockMachineNames
{
    public const string Operate = "Operate";
    public const string Reverse = "Reverse";
    public const string GetOn = "GetOn";
    public const string Initial = "Initial";
    public const string Speed = "Speed";
    public const string Container = "Container";
    public const string Index = "Index";
    public const string TwoContainers = "TwoContainers";
    /// <summary>
    /// The clip-driven elevators declare their own MoveDown with the same text, so a change here
    /// does not reach them.
    /// </summary>
    public const string MoveDown = "MoveDown";
    public const string MoveUp = "MoveUp";
    public const string Open = "Open";
    public const string Close = "Close";
    public const string Wrap = "Wrap";
    public const string Unwrap = "Unwrap";
    public const string InstantWrap = "InstantWrap";
    public const string InstantUnwrap = "InstantUnwrap";
}
