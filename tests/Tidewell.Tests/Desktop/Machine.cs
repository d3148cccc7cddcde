/*
 * Looks for programs on the PATH and tries to open a drawing context, and sends whatever is
 * missing through Lacks, which ends the test.
 */
using Tidewell.Desktop;

namespace Tidewell.Tests;

/// <summary>Skips a test aloud when this machine lacks what it needs, unless skipping is forbidden.</summary>
public static class Machine
{
    public static void Needs(params string[] programs)
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        foreach (string program in programs)
        {
            if (!folders.Any(folder => File.Exists(Path.Combine(folder, program))))
                Lacks($"{program} is not installed.");
        }
    }

    /// <summary>
    /// Opens a tiny context and closes it again, since only trying shows whether it works.
    /// </summary>
    public static void NeedsOpenGl() => Photographer(16, 16).Dispose();

    public static Photographer Photographer(int width, int height)
    {
        try
        {
            return new Photographer(width, height);
        }
        catch (CannotStartException reason)
        {
            Lacks(reason.Message);
            // Not reached, as Lacks always throws, but the compiler cannot know that and wants
            // every path to end.
            throw;
        }
    }

    private static void Lacks(string what)
    {
        // An unset or empty variable skips here by throwing. With any other value the call does
        // nothing, and the next line fails the test.
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("TIDEWELL_TESTS_NEVER_SKIP")), what);
        Assert.Fail(what);
    }
}
