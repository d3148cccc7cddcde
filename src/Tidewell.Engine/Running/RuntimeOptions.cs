namespace Tidewell.Engine;

/// <summary>All that a game is handed from outside.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The builder of each scene, by index.</summary>
    public IReadOnlyDictionary<int, Func<SceneObject>> Scenes { get; init; } = new Dictionary<int, Func<SceneObject>>();

    public required DataFolder Data { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public AssetLibrary Assets { get; init; } = new();
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Whatever else the game asks for with <see cref="Runtime.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
