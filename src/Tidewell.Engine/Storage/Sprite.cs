using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewell.Engine;

/// <summary>A named vector picture. Its native size is the width and height that the SVG states, in canvas units.</summary>
public sealed partial class Sprite(string name, string svg)
{
    /// <summary>The file's name, without folders.</summary>
    public string Name { get; } = name;

    public string Svg { get; } = svg;
    public Vector2 Size { get; } = new(Length(svg, "width"), Length(svg, "height"));

    public override string ToString() => Name;

    private static float Length(string svg, string attribute)
    {
        int start = svg.IndexOf("<svg", StringComparison.Ordinal);
        string rootTag = svg[start..svg.IndexOf('>', start)];
        var match = LengthAttribute().Matches(rootTag).FirstOrDefault(each => each.Groups[1].Value == attribute)
            ?? throw new FormatException($"A sprite must state its {attribute}: {rootTag}>");
        return float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""\s(width|height)=["']([\d.]+)""")]
    private static partial Regex LengthAttribute();
}
