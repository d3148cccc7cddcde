using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Tidewell.Desktop;

/// <summary>
/// The game's typeface, read from its package. It measures text for the engine and gives the painter its fonts.
/// </summary>
public sealed class InterTypeface : IFontMetrics
{
    private const float MeasuringSize = 1000;

    // Bold letters are drawn a little fatter than they are cut, and need the room.
    private const float BoldTracking = 0.012f;

    private readonly SKTypeface[] _faces = ReadFaces("Inter-Bold.ttf", "Inter-SemiBold.ttf");
    private readonly ConcurrentDictionary<(char Character, FontWeight Weight), float> _advances = new();

    private InterTypeface()
    {
    }

    public static InterTypeface Shared { get; } = new();

    public float Advance(char character, FontWeight weight) =>
        _advances.GetOrAdd((character, weight), static (key, typeface) => typeface.Measure(key.Character, key.Weight), this);

    internal SKFont Font(FontWeight weight, float size) =>
        new(_faces[(int)weight], size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private float Measure(char character, FontWeight weight)
    {
        using var font = Font(weight, MeasuringSize);
        return font.MeasureText(character.ToString()) / MeasuringSize + (weight == FontWeight.Bold ? BoldTracking : 0);
    }

    // The package keeps all its faces in one resource: an index of (path, offset, size), then the files.
    private static SKTypeface[] ReadFaces(params string[] fileNames)
    {
        using var embedded = new BinaryReader(typeof(InterTypeface).Assembly.GetManifestResourceStream("InterPackage")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);

        int filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        var files = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Name: Path.GetFileName(reader.ReadString()), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToDictionary(file => file.Name);

        return Array.ConvertAll(fileNames, name =>
        {
            reader.BaseStream.Position = filesStart + files[name].Offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(files[name].Size)));
        });
    }
}
