using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidewell.Engine;

/// <summary>
/// The cells that a path search has yet to expand, cheapest first: a four-way heap whose ties come out in the very order
/// of the framework's priority queue, so that a search finds the same path with either. It spares the search the
/// queue's general comparer, which was most of its cost.
/// </summary>
internal sealed class OpenCells
{
    private const int Arity = 4;

    private Node[] _nodes = new Node[256];
    private int _count;

    public long BytesHeld => (long)_nodes.Length * Unsafe.SizeOf<Node>();

    public void Clear() => _count = 0;

    /// <summary>Gives every cell a new priority from its cost, drops those given infinity, and puts the heap in order again.</summary>
    public void Reorder(Func<int, float, float> priority)
    {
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
    }

    // A search that has to go round much of the map holds many thousands of cells, and moves them up and down its heap
    // several times for each cell it expands: the heap is read without bounds checks, as its count keeps every index
    // inside the array.
    public void Enqueue(int cell, float cost, float priority)
    {
        if (_count == _nodes.Length)
            Array.Resize(ref _nodes, 2 * _nodes.Length);
        ref var nodes = ref MemoryMarshal.GetArrayDataReference(_nodes);
        int index = _count++;
        while (index > 0)
        {
            int parent = (index - 1) / Arity;
            ref var above = ref Unsafe.Add(ref nodes, parent);
            if (priority >= above.Priority)
                break;
            Unsafe.Add(ref nodes, index) = above;
            index = parent;
        }
        Unsafe.Add(ref nodes, index) = new(cell, cost, priority);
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
            Unsafe.Add(ref nodes, index) = Unsafe.Add(ref nodes, least);
            index = least;
        }
        Unsafe.Add(ref nodes, index) = node;
    }

    private readonly record struct Node(int Cell, float Cost, float Priority);
}
