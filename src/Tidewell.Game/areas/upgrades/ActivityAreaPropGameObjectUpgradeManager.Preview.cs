/*
 * Shows the prop selected in the upgrade screen and puts everything back afterwards. A bought prop
 * gets a blink loop that runs until its token is cancelled, and one not yet bought is switched on
 * and painted green. Both record what they change, tints in a dictionary and materials in a list,
 * and DisableTempActivatedProps restores from those records. The other half of the class calls
 * OnUpgrade at each change of level, which turns a green preview into a blinking one.
 */
namespace Tidewell.ActivityAreas.Upgrades;

public sealed partial class ActivityAreaPropGameObjectUpgradeManager
{
    private const float HalfBlinkSeconds = 0.6f;

    /// <summary>
    /// Holds only previews of props not yet bought, which must vanish again; a bought prop stays
    /// visible when its blink ends.
    /// </summary>
    private readonly List<SceneObject> _tempActivatedProps = [];
    private readonly HashSet<ShipCrewCount> _disabledShipCrewCounts = [];
    private readonly List<MeshRenderer> _greenEffectRenderers = [];
    /// <summary>
    /// Matched by index with _greenEffectRenderers, so the two lists must be filled from the same
    /// sequence.
    /// </summary>
    private readonly List<Material> _defaultMaterials = [];
    private readonly Dictionary<MeshRenderer, Color> _originalColours = [];
    private CancellationTokenSource _blinks = new();

    /// <summary>The two ends of a bought prop's blink.</summary>
    public required Color Initial { get; init; }

    public required Color Lerped { get; init; }

    /// <summary>What a prop that is not yet bought is shown in.</summary>
    public required Material GreenMaterial { get; init; }

    /// <summary>What the upgrade screen paints a group of closets with once it is bought.</summary>
    public Material ClosetMaterial { get; init; } = Material.Plain;

    /// <summary>Previews a prop: a bought one blinks, and one not yet bought appears in green.</summary>
    public void TempActivateActivityAreaPropGameObject(ActivityAreaProp activityAreaProp)
    {
        var view = ViewOf(activityAreaProp);
        // At level 0 the stage is clamped to 0, so an unbought prop previews its plainest look.
        var target = view.IsSocialRoomProp ? view.UpgradeObjects[StageOf(activityAreaProp, view)] : view.Object;
        target.Active = true;
        if (activityAreaProp.IsBought)
        {
            BlinkMaterial(target, _blinks.Token).Forget();
            return;
        }

        _tempActivatedProps.Add(target);
        _greenEffectRenderers.AddRange(target.AllInChildren<MeshRenderer>());
        if (view is DockAreaPropGameObject berth)
        {
            var crewCount = LaneGameObjectManager.Instance.GetLaneGameObject(berth).ShipGameObject!.ShipCrewCount;
            crewCount.Object.Active = false;
            _disabledShipCrewCounts.Add(crewCount);
        }

        ActivateGreenEffect();
    }

    /// <summary>Ends every preview.</summary>
    public void DisableTempActivatedProps()
    {
        _tempActivatedProps.ForEach(preview => preview.Active = false);
        _tempActivatedProps.Clear();
        foreach (var crewCount in _disabledShipCrewCounts)
            crewCount.Object.Active = true;

        // Cancelled before the tints go back, so that a loop waking later stops instead of
        // painting over them. A cancelled source cannot be used again, hence the new one for the
        // next preview.
        _blinks.Cancel();
        _blinks = new CancellationTokenSource();
        foreach (var (renderer, colour) in _originalColours)
            renderer.Tint = colour;
        _originalColours.Clear();

        DisableGreenEffect();
    }

    /// <summary>A prop bought while it shows in green goes on to blink.</summary>
    public void OnUpgrade(ActivityAreaProp activityAreaProp)
    {
        // No listed renderers means that no green preview is showing, so an ordinary change of
        // level passes through.
        if (_greenEffectRenderers.Count == 0)
            return;

        // The old materials must be back before the blink starts, because BlinkMaterial picks its
        // renderers by material name.
        DisableTempActivatedProps();
        TempActivateActivityAreaPropGameObject(activityAreaProp);
    }

    public async Task BlinkMaterial(SceneObject game, CancellationToken cancellationToken)
    {
        var renderers = game.AllInChildren<MeshRenderer>()
            .FindAll(renderer => IsPreviewed(renderer) && renderer.Object.FindInParents<BankRollGameObject>() is null);
        // TryAdd keeps the first tint recorded, so a second blink on the same renderer does not
        // store a half-blended colour as the original.
        foreach (var renderer in renderers)
            _originalColours.TryAdd(renderer, renderer.Tint);

        while (!cancellationToken.IsCancellationRequested)
        {
            // A triangle wave on the game clock, which keeps all blinking props in step. At 0,
            // 0.3, 0.6 and 0.9 seconds it gives 0, 0.3, 0.6 and 0.3, so the colour goes at most
            // six tenths of the way to Lerped.
            float swing = HalfBlinkSeconds - MathF.Abs((float)(GameTime.Now % (2 * HalfBlinkSeconds)) - HalfBlinkSeconds);
            var colour = Color.Lerp(Initial, Lerped, swing);
            foreach (var renderer in renderers)
                renderer.Tint = colour with { A = renderer.Tint.A };
            await Wait.Step();
        }
    }

    public void ActivateGreenEffect()
    {
        _defaultMaterials.Clear();
        // Records the renderers that are left unpainted too, so that the indexes of both lists
        // agree.
        _defaultMaterials.AddRange(_greenEffectRenderers.Select(renderer => renderer.Material));
        foreach (var renderer in _greenEffectRenderers.Where(IsPreviewed))
            renderer.Material = GreenMaterial;
    }

    public void DisableGreenEffect()
    {
        foreach (var (renderer, material) in _greenEffectRenderers.Zip(_defaultMaterials))
            renderer.Material = material;
        // Emptying this list is also what tells OnUpgrade that the green preview is over.
        _greenEffectRenderers.Clear();
    }

    /// <summary>Painted shadows and foam keep their own colours.</summary>
    private static bool IsPreviewed(MeshRenderer renderer) =>
        !renderer.Material.Name.Contains("New Material_Shadow") && !renderer.Material.Name.Contains("edgeFoam");
}
