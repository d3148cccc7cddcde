namespace Tidewell.Engine;

/// <summary>
/// The cells that a path search has yet to expand, cheapest first: a four-way heap whose ties come out in the very order
/// of the framework's priority queue, so that a search finds the same path with either. It spares the search the
/// queue's general comparer, which was most of its cost.
/// </summary>
internal sealed class OpenCells
{
    private const int Arity = 4;

    private (int Cell, float Cost, float Priority)[] _nodes = new (int, float, float)[256];
    private int _count;

    public void Clear() => _count = 0;

    public void Enqueue(int cell, float cost, float priority)
    {
        if (_count == _nodes.Length)
            Array.Resize(ref _nodes, 2 * _nodes.Length);
        MoveUp((cell, cost, priority), _count++);
    }

    public bool TryDequeue(out int cell, out float cost)
    {
        if (_count == 0)
        {
            (cell, cost) = (0, 0);
            return false;
        }

        (cell, cost, _) = _nodes[0];
        if (--_count > 0)
            MoveDown(_nodes[_count], 0);
        return true;
    }

    private void MoveUp((int Cell, float Cost, float Priority) node, int index)
    {
        while (index > 0)
        {
            int parent = (index - 1) / Arity;
            if (node.Priority >= _nodes[parent].Priority)
                break;
            _nodes[index] = _nodes[parent];
            index = parent;
        }
        _nodes[index] = node;
    }

    private void MoveDown((int Cell, float Cost, float Priority) node, int index)
    {
        int child;
        while ((child = index * Arity + 1) < _count)
        {
            int least = child;
            for (int other = child + 1; other < Math.Min(child + Arity, _count); other++)
            {
                if (_nodes[other].Priority < _nodes[least].Priority)
                    least = other;
            }
            if (node.Priority <= _nodes[least].Priority)
                break;
            _nodes[index] = _nodes[least];
            index = least;
        }
        _nodes[index] = node;
    }
}
