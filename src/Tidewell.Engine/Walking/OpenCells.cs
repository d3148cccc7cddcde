using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidewell.Engine;

/// <summary>
/// The cells that a path search has yet to expand, cheapest first: a four-way heap that holds each cell once and knows
/// where, so that a cell reached again more cheaply moves up in its place rather than lying at the edge twice. It spares
/// the search the framework queue's general comparer, and the stale entries that such a queue would pile up.
/// </summary>
internal sealed class OpenCells
{
    private const int Arity = 4;

    private Node[] _nodes = new Node[256];
    private int _count;

    // Where in the heap each cell lies, for the search that reordered the heap last. It is shared by every tree's edge
    // and filled in anew by each reorder, since only one tree grows at a time.
    private int[]? _places;

    public long BytesHeld => (long)_nodes.Length * Unsafe.SizeOf<Node>();

    public void Clear() => _count = 0;

    /// <summary>
    /// Gives every cell a new priority from its cost, drops those given infinity, puts the heap in order again, and from
    /// then on keeps each cell's place in the heap in <paramref name="places"/>.
    /// </summary>
    public void Reorder(Func<int, float, float> priority, int[] places)
    {
        _places = places;
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            var node = _nodes[i];
            float newPriority = priority(node.Cell, node.Cost);
            if (newPriority != float.PositiveInfinity)
                _nodes[kept++] = node with { Priority = newPriority };
        }
        _count = kept;
        ref var nodes = ref MemoryMarshal.GetArrayDataReference(_nodes);
        for (int index = (kept - 2) / Arity; kept > 1 && index >= 0; index--)
            MoveDown(ref nodes, index, Unsafe.Add(ref nodes, index));
        for (int i = 0; i < kept; i++)
            places[_nodes[i].Cell] = i;
    }

    // A search that has to go round much of the map holds many thousands of cells, and moves them up and down its heap
    // several times for each cell it expands: the heap is read without bounds checks, as its count keeps every index
    // inside the array.
    public void Enqueue(int cell, float cost, float priority)
    {
        if (_count == _nodes.Length)
            Array.Resize(ref _nodes, 2 * _nodes.Length);
        MoveUp(ref MemoryMarshal.GetArrayDataReference(_nodes), _count++, new(cell, cost, priority));
    }

    /// <summary>Gives a cell in the heap a lower cost and priority than it had.</summary>
    public void Lower(int cell, float cost, float priority)
    {
        int index = _places![cell];
        MoveUp(ref MemoryMarshal.GetArrayDataReference(_nodes), index, new(cell, cost, priority));
    }

    public bool TryDequeue(out int cell, out float cost)
    {
        if (_count == 0)
        {
            (cell, cost) = (0, 0);
            return false;
        }

        ref var nodes = ref MemoryMarshal.GetArrayDataReference(_nodes);
        (cell, cost) = (nodes.Cell, nodes.Cost);
        if (--_count > 0)
            MoveDown(ref nodes, 0, Unsafe.Add(ref nodes, _count));
        return true;
    }

    private void MoveUp(ref Node nodes, int index, Node node)
    {
        while (index > 0)
        {
            int parent = (index - 1) / Arity;
            ref var above = ref Unsafe.Add(ref nodes, parent);
            if (node.Priority >= above.Priority)
                break;
            Place(ref nodes, index, above);
            index = parent;
        }
        Place(ref nodes, index, node);
    }

    private void MoveDown(ref Node nodes, int index, Node node)
    {
        int count = _count;
        int child;
        while ((child = index * Arity + 1) < count)
        {
            int least = child;
            float leastPriority = Unsafe.Add(ref nodes, child).Priority;
            for (int other = child + 1, end = Math.Min(child + Arity, count); other < end; other++)
            {
                float priority = Unsafe.Add(ref nodes, other).Priority;
                if (priority < leastPriority)
                    (least, leastPriority) = (other, priority);
            }
            if (node.Priority <= leastPriority)
                break;
            Place(ref nodes, index, Unsafe.Add(ref nodes, least));
            index = least;
        }
        Place(ref nodes, index, node);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Place(ref Node nodes, int index, Node node)
    {
        Unsafe.Add(ref nodes, index) = node;
        if (_places is { } places)
            Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(places), node.Cell) = index;
    }

    private readonly record struct Node(int Cell, float Cost, float Priority);
}
