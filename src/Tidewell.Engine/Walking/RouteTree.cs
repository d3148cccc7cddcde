using System.Runtime.CompilerServices;

namespace Tidewell.Engine;

/// <summary>
/// The cells from which the way to one goal is known, each with its step towards the goal, and the cells at its edge that
/// are still to be settled. Walkers set off from wherever they stand, so a tree grows only as far as its starts need.
/// </summary>
/// <remarks>
/// A tree covers a few dozen blocks of the ground at most times, so it keeps only those blocks, taken from a stock that
/// all trees share and given back when the tree is planted afresh.
/// </remarks>
internal sealed class RouteTree(int columns, int rows, Stack<byte[]> spareBlocks)
{
    /// <summary>The low bits of a cell's entry: 0 for a cell not reached, else one more than the step that reached it.</summary>
    public const byte StepBits = 0x0F;

    /// <summary>Set on a cell whose way to the goal is final.</summary>
    public const byte Settled = 0x10;

    /// <summary>The entry of the goal itself, which is reached by no step.</summary>
    private const byte Root = StepBits;

    /// <summary>A block is 16 cells square.</summary>
    private const int BlockShift = 4;
    private const int BlockMask = (1 << BlockShift) - 1;
    private const int BlockSize = 1 << (2 * BlockShift);

    private readonly int _blocksAcross = (columns >> BlockShift) + 1;
    private readonly byte[]?[] _blocks = new byte[]?[((columns >> BlockShift) + 1) * ((rows >> BlockShift) + 1)];
    private readonly List<int> _used = [];

    public int Goal { get; private set; } = -1;

    /// <summary>When the tree was last asked for a way, so that the least used one is given up when there are too many.</summary>
    public long LastUsed { get; set; }

    public long BytesHeld => (long)_used.Count * BlockSize + Edge.BytesHeld;

    public OpenCells Edge { get; } = new();

    public byte this[int row, int column]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _blocks[BlockOf(row, column)] is { } block ? block[PlaceOf(row, column)] : (byte)0;
    }

    /// <summary>Starts the tree afresh at a goal, with nothing but the goal in it.</summary>
    public void Plant(int goal, int row, int column)
    {
        GiveBack();
        Goal = goal;
        Set(row, column, Root);
        Edge.Enqueue(goal, 0, 0);
    }

    public void Set(int row, int column, byte entry)
    {
        ref var block = ref _blocks[BlockOf(row, column)];
        if (block is null)
        {
            block = spareBlocks.TryPop(out var spare) ? spare : new byte[BlockSize];
            _used.Add(BlockOf(row, column));
        }
        block[PlaceOf(row, column)] = entry;
    }

    public void Settle(int row, int column) => _blocks[BlockOf(row, column)]![PlaceOf(row, column)] |= Settled;

    /// <summary>Gives every block back to the stock, cleared.</summary>
    public void GiveBack()
    {
        foreach (int index in _used)
        {
            Array.Clear(_blocks[index]!);
            spareBlocks.Push(_blocks[index]!);
            _blocks[index] = null;
        }
        _used.Clear();
        Edge.Clear();
        Goal = -1;
    }

    private int BlockOf(int row, int column) => (row >> BlockShift) * _blocksAcross + (column >> BlockShift);

    private static int PlaceOf(int row, int column) => ((row & BlockMask) << BlockShift) | (column & BlockMask);
}
