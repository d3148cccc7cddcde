namespace Tidewell.Content;

/// <summary>One expansion's plot in all its states: fenced lawn, garden with its XP sign, building site, gift.</summary>
/// <param name="Wrapping">The colour of the gift.</param>
public sealed record Expansion(Plot Plot, Color Wrapping)
{
    private const float PanelHeight = 3;

    /// <summary>What stands there afterwards. It starts hidden.</summary>
    public required SceneObject Built { get; init; }

    public IReadOnlyList<SceneObject> PulledDown { get; init; } = [];

    /// <summary>The point of the ground that the panel seems to cover, if it is not to float over the plot's middle.</summary>
    public Vector2? PanelOver { get; init; }

    /// <summary>Becomes the area's next expansion.</summary>
    public void AddTo(ActivityAreaGameObject area)
    {
        var fenced = Parts.Fixed("Fenced plot", SiteModels.FencedPlot(Plot.Size), Plot.Center);
        fenced.Add(new Obstacle { Size = Plot.Size });
        var pulledDown = new ObjectsToDisableOnExpansion([fenced, .. PulledDown]);

        var garden = Parts.Fixed("Garden", SiteModels.Garden(Plot.Size), Plot.Center).Hidden();
        garden.AddChild(XpSign(out var xpCounter));

        var site = Parts.Fixed("Building site", SiteModels.BuildingSite(Plot.Size), Plot.Center).Hidden();
        site.AddChild(SiteCrane.Build(new(Plot.Size.X / 2 - 0.9f, 0.1f, Plot.Size.Y / 2 - 1)));

        var gift = GiftPack.Build(Plot, Wrapping, Unwrap, area.CompleteExpansion);
        var panel = ExpandPanels.At(PanelOver is { } ground
            ? Camera.OntoGround(ground.AtHeight(0), PanelHeight)
            : Plot.Center with { Y = PanelHeight });
        var states = new SceneObject("Expansion") { Children = [fenced, garden, site, gift.Object, panel.Object.Parent!] };
        area.Object.AddChild(states);

        if (area.ExpandRooms.Count == 0)
            area.ExpandRooms.Add(area.Object);
        area.ExpandRooms.Add(Built);
        area.ObjectsToDisableOnExpansion.Add(pulledDown);
        area.ExpandGardens.Add(garden);
        area.XPRequirements.Add(xpCounter);
        area.ConstructionAreas.Add(site);
        area.GiftPacks.Add(gift);
        area.ExpandPanels.Add(panel);

        // The new building shows as the wrapping falls, a moment before the game counts it.
        void Unwrap()
        {
            pulledDown.Hide();
            Built.Active = true;
        }
    }

    /// <summary>The expand panel hides the sign by going four objects up from its counter.</summary>
    private static SceneObject XpSign(out Label counter)
    {
        var board = Kit.WorldCanvas("Board", Kit.Column(
                Kit.Text("expansion_plot_sign", Theme.SmallSize),
                Kit.Row(Kit.Icon(Icons.Star, 56), Kit.Text().As(out counter)).Spaced(8))
            .Spaced(2).On(Theme.Card).Padded(new(26, 16)).Hugging());
        board.LocalPosition = new(0, 2.1f, 0);
        var sign = Parts.Fixed("XP sign", SiteModels.SignPosts);
        sign.AddChild(board);
        return sign;
    }
}
