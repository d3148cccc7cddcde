/*
 * Builds the box piles with their pallets: the incoming and outgoing piles of the quay, and the
 * larger store piles of the operation center. Each method makes a pallet, adds one box object for
 * each slot and hands the boxes to a component in slot order, so an index in that list also tells
 * where the box lies. The quay's two piles share one pallet mesh and the layout in SlotAt, while
 * Store computes its own.
 */
namespace Tidewell.Content;

/// <summary>The two pallets between the crew and the trucks.</summary>
public static class BoxPiles
{
    private const int Across = 3;
    private const float Pitch = Boxes.Size + 0.04f;
    private const float PalletHeight = 0.16f;
    private const float PalletSize = Across * Pitch + 0.1f;

    private static readonly Mesh Pallet = Shapes.Build(shapes =>
    {
        // The runners are 0.1 high and the boards above them PalletHeight - 0.1, so together they
        // reach PalletHeight, where the first layer of boxes begins.
        for (int i = -1; i <= 1; i++)
            shapes.Box(new(i * (PalletSize / 2 - 0.1f), 0, 0), new(0.2f, 0.1f, PalletSize), Palette.DarkWood, 0);
        // Dividing by 4 puts the outermost boards at half of PalletSize - 0.28, so their outer
        // edges are flush with the pallet's.
        for (int i = -2; i <= 2; i++)
            shapes.Box(new(0, 0.1f, i * (PalletSize - 0.28f) / 4), new(PalletSize, PalletHeight - 0.1f, 0.28f), Palette.Wood, 0);
    });

    public static BoxPile Incoming() => Pile("Incoming pile", slots: 27, isIncoming: true);

    public static BoxPile Outgoing() => Pile("Outgoing pile", slots: 18, isIncoming: false);

    private static BoxPile Pile(string name, int slots, bool isIncoming)
    {
        var root = new SceneObject(name)
        {
            Components = [new MeshRenderer { Mesh = Pallet, Still = true }, new Obstacle { Size = new(PalletSize) }],
        };
        List<SceneObject> boxes = [];
        // Nine boxes make a layer, so 27 slots are three full layers and 18 are two. Slot 14 is in
        // the second layer, middle row, at x 0 and z +Pitch.
        for (int slot = 0; slot < slots; slot++)
            boxes.Add(root.AddChild(isIncoming ? IncomingBox(slot) : OutgoingBox(slot)));

        // The last slot is in the top layer, so the count floats 1.5 above where the highest box
        // lies, whatever the number of slots.
        root.AddChild(Bubbles.PileCount(new(0, SlotAt(slots - 1).Y + 1.5f, 0), out var count));
        return root.Add(new BoxPile { IsIncoming = isIncoming, IsActive = !isIncoming, Boxes = boxes, BoxCountText = count });
    }

    /// <summary>Each layer fills from the truck's side, so the crew take from the row nearest to them.</summary>
    private static Vector3 SlotAt(int slot) => new(
        (1 - slot / Across % Across) * Pitch,
        PalletHeight + slot / (Across * Across) * Boxes.Height,
        (slot % Across - 1) * Pitch);

    private static SceneObject IncomingBox(int slot) => new("Box")
    {
        LocalPosition = SlotAt(slot),
        LocalRotation = Boxes.StackedTurn(slot),
        Components = [new MeshRenderer { Mesh = Boxes.Common }],
    };

    /// <summary>The pile shrinks and overturns each new box, so the model hangs in its slot the other way up.</summary>
    private static SceneObject OutgoingBox(int slot) => new("Box")
    {
        LocalPosition = SlotAt(slot),
        LocalEulerAngles = new(-180, 0, 0),
        LocalScale = new(BoxPile.OutgoingBoxScale),
        Children =
        [
            new SceneObject("Model")
            {
                // The half turn undoes the parent's -180 and the scale undoes OutgoingBoxScale, so
                // at rest the model looks like a full-size box with its stacked turn. The half
                // turn must come first in the product to meet the parent's and cancel it.
                LocalRotation = Rotations.Euler(180, 0, 0) * Boxes.StackedTurn(slot),
                LocalScale = new(1 / BoxPile.OutgoingBoxScale),
                Components = [new MeshRenderer { Mesh = Boxes.Outgoing }],
            },
        ],
    };

    /// <summary>One of the operation center's piles: rows of boxes on a long pallet, filled a layer at a time.</summary>
    public static OperationPackagePile Store()
    {
        // 3 by 5 by 8 gives 120 boxes, 15 to a layer.
        const int wide = 3, deep = 5, high = 8;
        var (width, depth) = (wide * Pitch + 0.1f, deep * Pitch + 0.1f);
        var pallet = Shapes.Build(shapes =>
        {
            for (int i = -1; i <= 1; i++)
                shapes.Box(new(i * (width / 2 - 0.1f), 0, 0), new(0.2f, 0.1f, depth), Palette.DarkWood, 0);
            for (int i = 0; i < 7; i++)
                shapes.Box(new(0, 0.1f, (i - 3) * (depth - 0.28f) / 6), new(width, PalletHeight - 0.1f, 0.28f), Palette.Wood, 0);
        });
        var root = new SceneObject("Store pile")
        {
            Components = [new MeshRenderer { Mesh = pallet, Still = true }, new Obstacle { Size = new(width, depth) }],
        };
        List<MeshRenderer> boxes = [];
        for (int slot = 0; slot < wide * deep * high; slot++)
        {
            // Slot 19 gives layer 1 and place 4, which is column 1 and row 1: x 0, z -Pitch.
            // Subtracting (deep - 1) / 2f centres the five rows on the pallet.
            int layer = slot / (wide * deep), place = slot % (wide * deep);
            var at = new Vector3((place % wide - 1) * Pitch, PalletHeight + layer * Boxes.Height, (place / wide - (deep - 1) / 2f) * Pitch);
            // The boxes start inactive, so a new pile shows as a bare pallet.
            var box = root.AddChild(new SceneObject("Box") { Active = false, LocalPosition = at, LocalRotation = Boxes.StackedTurn(slot) });
            boxes.Add(box.Add(new MeshRenderer { Mesh = Boxes.Common }));
        }

        return root.Add(new OperationPackagePile { Packages = boxes });
    }
}
