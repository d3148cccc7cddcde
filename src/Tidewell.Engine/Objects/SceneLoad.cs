namespace Tidewell.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress rests while activation is held.</summary>
    public const float HeldProgress = 0.9f;

    internal SceneLoad(int index) => Index = index;

    public int Index { get; }
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
}
