namespace Tidewell.Desktop;

/// <summary>
/// Keeps the still renderers merged into chunks, which are drawn together. One that changes is taken out, to be drawn like
/// any moving thing, until it has been calm for a while: a blinking prop costs two merges, not one for each frame.
/// </summary>
internal sealed class StillWorld(Gpu gpu)
{
    private const float ChunkSide = 32;
    private const int CalmFrames = 120;

    private readonly Dictionary<MeshRenderer, Piece> _pieces = [];
    private readonly SortedDictionary<(bool IsLarge, int X, int Z), StillChunk> _chunks = [];
    private readonly List<StillChunk> _changed = [];
    private readonly List<StillChunk> _seen = [];
    private readonly StillBuffer _buffer = new(gpu);
    private long _frame;

    /// <summary>Changes whenever the merged meshes do.</summary>
    public int Version { get; private set; }

    public IEnumerable<Look> Looks => _chunks.Values.SelectMany(chunk => chunk.Looks);

    /// <summary>Offered every shown renderer in every frame; false for those that must be drawn some other way.</summary>
    public bool Take(MeshRenderer renderer, in Look look)
    {
        if (!renderer.Still || look.Tint.A < 1 || look.Mesh.LimbCount > 1)
            return false;

        if (!_pieces.TryGetValue(renderer, out Piece? piece))
        {
            _pieces.Add(renderer, piece = new Piece { Look = look });
        }
        else if (piece.Look != look)
        {
            Unmerge(piece);
            (piece.Look, piece.CalmFrom) = (look, _frame + CalmFrames);
        }

        piece.LastSeen = _frame;
        if (piece.Chunk is null && _frame >= piece.CalmFrom)
            Merge(piece);
        return piece.Chunk is not null;
    }

    /// <summary>Drops what was not offered in this frame, and merges the chunks that have changed.</summary>
    public void Settle()
    {
        foreach ((MeshRenderer renderer, Piece piece) in _pieces)
        {
            if (piece.LastSeen == _frame)
                continue;
            Unmerge(piece);
            _pieces.Remove(renderer);
        }

        _changed.Clear();
        foreach (StillChunk chunk in _chunks.Values)
        {
            if (chunk.HasChanged)
                _changed.Add(chunk);
        }

        // The first picture of a port merges every chunk, which the cores share.
        if (_changed.Count > 1)
            Parallel.ForEach(_changed, static chunk => chunk.Merge());
        else if (_changed.Count == 1)
            _changed[0].Merge();
        _changed.RemoveAll(static chunk => !chunk.Settle());
        if (_changed.Count > 0)
            _buffer.Fill(_chunks.Values, _changed);

        _frame++;
    }

    /// <summary>Draws a part of every chunk that a view sees, in one call.</summary>
    public void Draw(StillPart part, Projection projection)
    {
        _seen.Clear();
        foreach (StillChunk chunk in _chunks.Values)
        {
            if (!chunk.Indices.IsEmpty && projection.Sees(chunk.Bounds))
                _seen.Add(chunk);
        }

        _buffer.Draw(part, _seen);
    }

    private void Merge(Piece piece)
    {
        // Large pieces would keep their neighbours from being skipped. They are mostly ground, so they are drawn last.
        Bounds bounds = piece.Look.Bounds;
        Vector3 cell = Vector3.Round(bounds.Center / ChunkSide);
        var key = bounds.Size.Length() > 2 * ChunkSide ? (true, 0, 0) : (false, (int)cell.X, (int)cell.Z);
        if (!_chunks.TryGetValue(key, out StillChunk? chunk))
            _chunks.Add(key, chunk = new StillChunk());

        chunk.Add(piece.Look);
        piece.Chunk = chunk;
        Version++;
    }

    private void Unmerge(Piece piece)
    {
        if (piece.Chunk is null)
            return;
        piece.Chunk.Remove(piece.Look);
        piece.Chunk = null;
        Version++;
    }

    private sealed class Piece
    {
        public Look Look { get; set; }

        public StillChunk? Chunk { get; set; }

        public long LastSeen { get; set; }

        public long CalmFrom { get; set; }
    }
}
