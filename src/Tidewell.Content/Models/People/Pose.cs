namespace Tidewell.Content;

/// <summary>One round of a movement. <paramref name="Write"/> sets a figure's joints for a phase from 0 to 1.</summary>
public sealed record Pose(float Seconds, Action<Figure, float> Write)
{
    /// <summary>What is in the right hand meanwhile.</summary>
    public Mesh? Holding { get; init; }

    /// <summary>The pose as a state of a figure's animator.</summary>
    public Clip Of(Figure figure, string name, bool loops = true, float? seconds = null, IReadOnlyList<string>? drops = null)
    {
        float length = seconds ?? Seconds;
        return new Clip(name, length) { Loops = loops, DropsTriggers = drops ?? [] }.Pose(time => Strike(figure, time / length));
    }

    /// <summary>Only the first moments of the pose, at its own pace.</summary>
    public Clip Opening(Figure figure, string name, float seconds) =>
        new Clip(name, seconds).Pose(time => Strike(figure, time / Seconds));

    /// <summary>The same, with the back turned on whatever the person came up to.</summary>
    public Pose TurnedAbout() => this with
    {
        Write = (figure, phase) =>
        {
            Write(figure, phase);
            figure.Spin(160);
        },
    };

    public void Strike(Figure figure, float phase)
    {
        Write(figure, phase);
        figure.Hold(Holding);

        // Whatever the rest of the body does, a box takes both hands.
        if (figure.HasBox)
            figure.Arms(forward: 68, outward: 6);
    }
}
