namespace Tidewell.Content;

/// <summary>What the city ports lay alike, each with its own values.</summary>
public sealed partial class Landscape
{
    /// <summary>
    /// The berths' working ground from the road to the quay's edge: a concrete apron inside yellow lines at each berth,
    /// a granite strip along the edge in front of them with a yellow line at its foot, and bollards by each berth.
    /// </summary>
    public void BerthAprons(float west, int berths, float width, Color granite, Color concrete, (float Inland, float Seaward, float Edge) z)
    {
        float east = west + berths * width;
        Paving(new(x: (west, east), z: (z.Seaward, z.Edge)), granite, flag: new(2.4f, 1.6f));
        Paving(new(x: (west, east), z: (z.Inland, z.Seaward)), concrete, flag: new(3.5f, 2.54f));
        for (float x = west + 0.3f; x < east; x += width)
        {
            Marking(Palette.Sun, new(x, z.Seaward - 0.2f), new(x, z.Inland + 0.2f),
                new(x + width - 0.6f, z.Inland + 0.2f), new(x + width - 0.6f, z.Seaward - 0.2f));
        }

        Marking(Palette.Sun, new(west - 1, z.Edge - 0.7f), new(east, z.Edge - 0.7f));
        for (int berth = 0; berth < berths; berth++)
        {
            float x = west + 8 + berth * width;
            Row(Quayside.Mooring, new(x, z.Edge - 0.4f), new(x + 5, z.Edge - 0.4f), spacing: 5);
        }
    }

    /// <summary>The city climbing the hills behind the boulevard: four terraces, each with a walk and rows of houses.</summary>
    /// <param name="streets">Where the first terrace's rows begin and before which the last begins; each terrace higher starts further east.</param>
    public void Hillside(Color turf, Color wall, Color flagstone, (float West, float East) streets)
    {
        for (int step = 1; step <= 4; step++)
        {
            float front = -28.5f - step * 11;
            Terrace(new(x: (-Horizon, Horizon), z: (-Horizon, front)), height: step * 2.1f, turf, wall);
            Paving(new(x: (-Horizon, Horizon), z: (front - 3.2f, front - 1.6f)), flagstone, flag: new(3.2f, 1.6f));
            for (float x = streets.West + step * 7; x < streets.East; x += 25)
                Street(Town.Houses, x: (x, x + 21 - step * 3), z: front - 5.6f);
        }
    }
}
