namespace Tidewell.Content;

/// <summary>The oars of all a ship's rowing hulls. They trail alongside at the berth, and pull together under way.</summary>
public sealed class Oars : Component
{
    private const double StrokeSeconds = 0.9;

    private readonly List<SceneObject> _blades = [];

    /// <summary>How far aft and how deep the blades are, from -1 to 1. It goes by the game's clock, as the rowers do.</summary>
    public static (float Sweep, float Dip) Stroke => float.SinCosPi((float)(GameTime.Now / StrokeSeconds % 1) * 2);

    public IReadOnlyList<SceneObject> Blades => _blades;
    public bool IsUnderWay { get; set; }
    public bool ArePulling => IsUnderWay && _blades.Exists(static blade => blade.ActiveInHierarchy);

    public SceneObject Fit(Vector3 rowlock)
    {
        var oar = new SceneObject("Oar") { LocalPosition = rowlock, Components = [new MeshRenderer { Mesh = RowingBoats.Oar }] };
        Swing(oar, aft: 68, down: 14);
        _blades.Add(oar);
        return oar;
    }

    public void Pull()
    {
        var (sweep, dip) = Stroke;
        foreach (var oar in _blades)
            Swing(oar, 8 + 30 * sweep, 25 + 13 * dip);
    }

    private static void Swing(SceneObject oar, float aft, float down) =>
        oar.LocalEulerAngles = new(down, MathF.Sign(oar.LocalPosition.X) * (90 + aft), 0);
}
