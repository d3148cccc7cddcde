using System.Runtime.InteropServices;

namespace Tidewell.Engine;

/// <summary>
/// Swaps two files' names in one step, where the system can. A draft written into the old file's place is then put in
/// place without the cost of replacing a file by a rename (which on some file systems sends the draft to the disk at
/// once), and the old text becomes the next draft.
/// </summary>
internal static class Exchange
{
    private const int WorkingFolder = -100;
    private const uint SwapNames = 2;
    private const int NoSuchFile = 2;

    private static bool _unsupported = !OperatingSystem.IsLinux();

    /// <summary>
    /// Answers false, having changed nothing, when either file is missing, the target is not a plain file (a rename puts
    /// the draft there or fails, as it should) or the system cannot swap them.
    /// </summary>
    public static bool TrySwap(string draft, string target)
    {
        if (_unsupported || !IsPlainFile(target))
            return false;
        try
        {
            if (renameat2(WorkingFolder, draft, WorkingFolder, target, SwapNames) == 0)
                return true;

            // A first save has nothing to swap with; any other refusal is left to the ordinary move to report.
            if (Marshal.GetLastPInvokeError() is not NoSuchFile)
                _unsupported = true;
            return false;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _unsupported = true;
            return false;
        }
    }

    private static bool IsPlainFile(string path)
    {
        try
        {
            return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.ReparsePoint)) == 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int renameat2(
        int fromFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string from, int toFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string to,
        uint flags);
}
