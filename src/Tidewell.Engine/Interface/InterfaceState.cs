namespace Tidewell.Engine;

/// <summary>One game's screen, the canvases on it and the layouts that wait to be worked out.</summary>
internal sealed class InterfaceState
{
    private const int MostLayoutsInOnePass = 100_000;

    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _layers = [];
    private readonly Queue<LayoutRule> _staleLayouts = [];

    public static InterfaceState Current => Runtime.Current.State<InterfaceState>();

    public Vector2 ScreenSize { get; private set; } = new(1280, 800);

    public void Resize(Vector2 size)
    {
        if (size == ScreenSize)
            return;

        ScreenSize = size;
        foreach (var canvas in _canvases)
            canvas.Rect.NoteResized();
    }

    public void Show(Canvas canvas) => _canvases.Add(canvas);

    public void Hide(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Back to front. Of two equal layers, the one shown later is in front.</summary>
    public List<Canvas> SortedLayers()
    {
        _layers.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsLayer)
                continue;

            int place = _layers.Count;
            while (place > 0 && _layers[place - 1].Rank.CompareTo(canvas.Rank) > 0)
                place--;
            _layers.Insert(place, canvas);
        }

        return _layers;
    }

    public void Schedule(LayoutRule layout) => _staleLayouts.Enqueue(layout);

    /// <summary>A layout that changes a size schedules its neighbours, so this runs until all agree.</summary>
    public void UpdateLayouts()
    {
        for (int done = 0; _staleLayouts.TryDequeue(out var layout); done++)
        {
            if (done == MostLayoutsInOnePass)
                Log.Error($"The layout of {layout.Object.Name} does not settle.");
            layout.Refresh(apply: done < MostLayoutsInOnePass);
        }
    }
}
