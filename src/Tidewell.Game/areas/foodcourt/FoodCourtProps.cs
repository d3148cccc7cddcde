/*
 * Declares the food court's props as types that differ just in the values they hand to their base
 * constructor, and pairs each with a view class closed over it through ActivityAreaPropGameObject.
 * A new prop therefore needs both halves.
 */
namespace Tidewell.SocialRooms.Rooms.FoodCourt.Props;

// What the food court sells. Saves hold these classes' full names, so they can be neither renamed nor moved.

public sealed class Table() : ActivityAreaProp(priorityOrder: 0, isBaseProp: true, capacity: 2);
public sealed class Kitchen() : ActivityAreaProp(priorityOrder: 1);
public sealed class Fridge() : ActivityAreaProp(priorityOrder: 2);
public sealed class OpenBuffet() : ActivityAreaProp(priorityOrder: 3);
/// <summary>
/// Priority numbers need not be unique or unbroken: this prop shares 5 with WaterDispenser, and 4
/// is not used here.
/// </summary>
public sealed class DrinkService() : ActivityAreaProp(priorityOrder: 5);
public sealed class WaterDispenser() : ActivityAreaProp(priorityOrder: 5);
public sealed class VendingMachine() : ActivityAreaProp(priorityOrder: 6);
public sealed class Decoration() : ActivityAreaProp(priorityOrder: 7);
/// <summary>
/// A type of its own beside Decoration, though both pass 7, so a save can tell the two apart by
/// name.
/// </summary>
public sealed class FoodCourtDecoration() : ActivityAreaProp(priorityOrder: 7);
public sealed class HotDrinkService() : ActivityAreaProp(priorityOrder: 99);

/// <summary>
/// The type argument ties the view to its prop; the class adds nothing to the base.
/// </summary>
public sealed class TableGameObject : ActivityAreaPropGameObject<Table>;
public sealed class KitchenGameObject : ActivityAreaPropGameObject<Kitchen>;
public sealed class FridgeGameObject : ActivityAreaPropGameObject<Fridge>;
public sealed class OpenBuffetGameObject : ActivityAreaPropGameObject<OpenBuffet>;
public sealed class DrinkServiceGameObject : ActivityAreaPropGameObject<DrinkService>;
public sealed class WaterDispenserGameObject : ActivityAreaPropGameObject<WaterDispenser>;
public sealed class VendingMachineGameObject : ActivityAreaPropGameObject<VendingMachine>;
public sealed class DecorationGameObject : ActivityAreaPropGameObject<Decoration>;
public sealed class FoodCourtDecorationGameObject : ActivityAreaPropGameObject<FoodCourtDecoration>;
public sealed class HotDrinkServiceGameObject : ActivityAreaPropGameObject<HotDrinkService>;
