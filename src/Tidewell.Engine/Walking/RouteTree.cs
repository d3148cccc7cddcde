namespace Tidewell.Engine;

/// <summary>
/// The cells from which the way to one goal is known, each with its step towards the goal, and the cells at its edge that
/// are still to be settled. Walkers set off from wherever they stand, so a tree grows only as far as its starts need.
/// </summary>
internal sealed class RouteTree(int cells)
{
    /// <summary>The low bits of a cell's entry: 0 for a cell not reached, else one more than the step that reached it.</summary>
    public const byte StepBits = 0x0F;

    /// <summary>Set on a cell whose way to the goal is final.</summary>
    public const byte Settled = 0x10;

    /// <summary>The entry of the goal itself, which is reached by no step.</summary>
    public const byte Root = StepBits;

    public int Goal { get; private set; } = -1;

    /// <summary>When the tree was last asked for a way, so that the least used one is given up when there are too many.</summary>
    public long LastUsed { get; set; }

    public byte[] Entries { get; } = new byte[cells];

    public OpenCells Edge { get; } = new();

    /// <summary>Starts the tree afresh at a goal, with nothing but the goal in it.</summary>
    public void Plant(int goal)
    {
        Array.Clear(Entries);
        Edge.Clear();
        Goal = goal;
        Entries[goal] = Root;
        Edge.Enqueue(goal, 0, 0);
    }
}
