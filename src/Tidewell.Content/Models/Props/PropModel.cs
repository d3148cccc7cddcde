namespace Tidewell.Content;

/// <summary>One stage of a prop: a body that never moves, and the parts that do.</summary>
public sealed class PropModel(Action<Shapes> body, params IReadOnlyList<PropPart> parts)
{
    public Mesh Body { get; } = Shapes.Build(body);
    public IReadOnlyList<PropPart> Parts { get; } = parts;
}
