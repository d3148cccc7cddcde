namespace Tidewell.Content;

/// <summary>How a captain passes the time while looking after an area; each pose has its hand prop, if any.</summary>
public static partial class Poses
{
    /// <summary>Made for each captain, since they are built from the poses above.</summary>
    public static IReadOnlyList<Pose> Captains =>
    [
        // Looks out over the area, a hand shading the eyes.
        new(3, (figure, phase) =>
        {
            Stand.Write(figure, phase);
            figure.Head(6, 40 * Wave(phase, 1));
            figure.Arm(1, 150, -30);
        }),

        // Checks the clipboard.
        new(3, (figure, phase) =>
        {
            Stand.Write(figure, phase);
            figure.Head(-22 + 4 * Wave(phase, 2));
            figure.Arm(1, 70, -18);
            figure.Arm(-1, 55, -20);
        }),

        // A cup of tea.
        new(2.6f, (figure, phase) => Drink.Write(figure, phase)),

        // Waves to the crew.
        new(6, (figure, phase) => Hail.Write(figure, phase)),

        // Hands on the hips.
        new(4, (figure, phase) =>
        {
            Stand.Write(figure, phase);
            figure.Arms(10, 55);
            figure.Chest(-4, 10 * Wave(phase, 1));
        }),

        // Points the way.
        new(3, (figure, phase) =>
        {
            Stand.Write(figure, phase);
            float point = During(phase, 0.15f, 0.85f);
            figure.Arm(1, 10 + 80 * point, 10 + 14 * point);
            figure.Head(-4, 25 * point);
        }),

        // Looks through the spyglass.
        new(4, (figure, phase) =>
        {
            Stand.Write(figure, phase);
            figure.Arm(1, 118, -34);
            figure.Arm(-1, 100, -40);
            figure.Head(8, 20 * Wave(phase, 1));
        }),
    ];

    /// <summary>What a captain holds in each of <see cref="Captains"/>; none for an empty hand.</summary>
    public static readonly IReadOnlyList<Mesh?> CaptainProps =
        [null, HeldThings.Clipboard, HeldThings.Cup, null, null, null, HeldThings.Spyglass];
}
