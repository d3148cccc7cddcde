namespace Tidewell.Desktop;

/// <summary>
/// Lays the kept picture of the still world at the start of a frame, and the shadows of moving things over it in those
/// tiles that they can reach.
/// </summary>
internal sealed class MovingShade(Gpu gpu, Quads quads)
{
    private readonly ShaderProgram _settle = new(gpu, "flat", "settle");
    private readonly ShaderProgram _plain = new(gpu, "lay", "lay");
    private readonly ShaderProgram _shaded = new(gpu, "lay", "lay", "SHADED");
    private readonly ShaderProgram _shadedFromAfar = new(gpu, "lay", "lay", "SHADED_FROM_AFAR");
    private readonly TileMask _reached = new();
    private readonly TileMask _laid = new();

    /// <summary>Marks a part of the view, which runs from -1 to 1.</summary>
    public void Mark(Bounds onScreen) => _reached.Mark(onScreen);

    /// <summary>Smooths the multisampled still picture that is bound into the target that is bound, to be kept.</summary>
    public void Settle()
    {
        gpu.Use(Surfaces.Base);
        _settle.Use();
        quads.AddFlat(-Vector2.One, Vector2.One);
        quads.Flush();
    }

    /// <summary>
    /// Needs the kept colours and depths bound. Where something else is known to cover all of the still world, such as the
    /// sea, nothing is laid: that is to replace the picture there.
    /// </summary>
    /// <param name="fromKept">The kept pixel under the view's first one, and how much less deep all lies in the view.</param>
    /// <param name="isFar">
    /// Whether the view is far enough out that the steps of the shadow map do not show along the edges of shadows, which
    /// are then softened more cheaply.
    /// </param>
    public void Draw(Projection view, Vector4 fromKept, TileMask? covered = null, bool isFar = false)
    {
        _laid.Clear();
        if (covered is not null)
        {
            _reached.Unmark(covered);
            _laid.Mark(covered);
        }

        _laid.Mark(_reached);
        gpu.Use(Surfaces.Base);
        _laid.AddRuns(quads, marked: false, fromKept);
        _plain.Use(view.Inverse());
        quads.Flush();

        _reached.AddRuns(quads, marked: true, fromKept);
        (isFar ? _shadedFromAfar : _shaded).Use(view.Inverse());
        quads.Flush();
        _reached.Clear();
    }
}
