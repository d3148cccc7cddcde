namespace Tidewell.Tests;

/// <summary>
/// The tests that open a window or a drawing context. They run by themselves: the video system and the driver
/// behind it are not made to be set up and torn down on several threads at once.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OpenGlCollection
{
    public const string Name = "OpenGL";
}
