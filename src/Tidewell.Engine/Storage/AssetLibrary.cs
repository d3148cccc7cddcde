/*
 * Indexes the resources of the given assemblies once, in the constructor, and serves them by path.
 * Text is read afresh on each call, while sprites are built from it and cached.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewell.Engine;

/// <summary>The texts and sprites that are packaged in some assemblies. Games may share one.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, (Assembly Assembly, string Resource)> _resources = [];
    private readonly ConcurrentDictionary<string, Sprite?> _sprites = new();

    public AssetLibrary(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            // Paths use forward slashes, but the resource's own name is kept to open its stream.
            // On a clash the later assembly wins.
            foreach (string resource in assembly.GetManifestResourceNames())
                _resources[resource.Replace('\\', '/')] = (assembly, resource);
        }
    }

    public IEnumerable<string> Paths => _resources.Keys;

    public string? Text(string path)
    {
        if (!_resources.TryGetValue(path, out var entry))
            return null;
        using var reader = new StreamReader(entry.Assembly.GetManifestResourceStream(entry.Resource)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A missing sprite is cached as null too. Racing threads may both load one, but all get the
    /// same stored result.
    /// </summary>
    public Sprite? Sprite(string path) => _sprites.GetOrAdd(path, static (key, library) => library.LoadSprite(key), this);

    private Sprite? LoadSprite(string path) => Text(path) is { } svg ? new(Path.GetFileName(path), svg) : null;
}
