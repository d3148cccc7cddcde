namespace Tidewell.Content;

/// <summary>The oars of all a ship's rowing hulls. They trail alongside at the berth, and pull together under way.</summary>
public sealed class Oars : Component
{
    private const double StrokeSeconds = 0.9;

    private readonly List<SceneObject> _blades = [];
    private readonly List<Animator> _rowers = [];
    private bool _isUnderWay;

    /// <summary>How far aft and how deep the blades are, from -1 to 1. It goes by the game's clock, as the rowers do.</summary>
    public static (float Sweep, float Dip) Stroke => float.SinCosPi((float)(GameTime.Now / StrokeSeconds % 1) * 2);

    public IReadOnlyList<SceneObject> Blades => _blades;
    public bool IsUnderWay
    {
        get => _isUnderWay;
        set
        {
            if (value == _isUnderWay)
                return;
            _isUnderWay = value;
            TellRowers();
        }
    }

    public bool ArePulling => IsUnderWay && _blades.Exists(static blade => blade.ActiveInHierarchy);

    /// <summary>Wakes the animator of someone seated here once, when the oars start or stop pulling.</summary>
    public void Watch(Animator rower)
    {
        if (!_rowers.Contains(rower))
            _rowers.Add(rower);
    }

    public SceneObject Fit(Vector3 rowlock)
    {
        // The blades show and hide with their hull, and with the boat that the rules choose.
        var oar = new SceneObject("Oar")
        {
            LocalPosition = rowlock,
            Components = [new MeshRenderer { Mesh = RowingBoats.Oar }, new LifeCycleMethods { OnEnable = TellRowers, OnDisable = TellRowers }],
        };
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

    // Whoever is still seated here asks again, and so watches again.
    private void TellRowers()
    {
        foreach (var rower in _rowers)
            rower.Recheck();
        _rowers.Clear();
    }

    private static void Swing(SceneObject oar, float aft, float down) =>
        oar.LocalEulerAngles = new(down, MathF.Sign(oar.LocalPosition.X) * (90 + aft), 0);
}
