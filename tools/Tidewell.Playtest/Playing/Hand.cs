namespace Tidewell.Playtest;

/// <summary>The automatic player's only way into the game: pointer and key events at places on the screen.</summary>
internal sealed class Hand(HeadlessGame game)
{
    private const int DragSteps = 12;

    /// <summary>Where to try on a thing, as shares of its size from its middle, in case something covers a part of it.</summary>
    private static readonly Vector2[] Spots =
        [.. (from x in new[] { 0, -0.2f, 0.2f, -0.4f, 0.4f } from y in new[] { 0, -0.2f, 0.2f, -0.4f, 0.4f } select new Vector2(x, y))
            .OrderBy(spot => spot.LengthSquared())];

    private static Vector2 Middle => Screen.Size / 2;

    public void Click(Vector2 pixel)
    {
        Input.MovePointer(pixel);
        Input.Click(pixel);
        game.Step();
    }

    public void Rest(double seconds) => game.Run(seconds);

    /// <summary>Minimises the game for a while.</summary>
    public void StepAway(TimeSpan absence) => game.StepAway(absence);

    /// <summary>Clicks once more where the pointer is, a few steps after the last click: a double click, or a doubtful one.</summary>
    public void ClickAgain(int afterSteps)
    {
        game.Step(afterSteps);
        Click(Input.PointerPosition);
    }

    public void ClickMiddle() => Click(Middle);

    public void Press(Key key)
    {
        Input.PressKey(key);
        game.Step();
    }

    public void TurnWheel(Vector2 pixel, float notches)
    {
        Input.MovePointer(pixel);
        Input.TurnWheel(notches);
        game.Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.PressPointer(from);
        for (int step = 1; step <= DragSteps; step++)
        {
            game.Step();
            Input.MovePointer(Vector2.Lerp(from, to, (float)step / DragSteps));
        }
        game.Step(DragSteps);
        Input.ReleasePointer(to);
        game.Step();
    }

    /// <summary>Clicks a control if any of it can be reached, and answers whether it could.</summary>
    public bool TryClick(SceneObject control)
    {
        if (!control.ActiveInHierarchy)
            return false;
        var bounds = ((RectObject)control).ScreenBounds;
        return TryClick(control, Spots.Select(spot => bounds.Center + spot * bounds.Size));
    }

    public bool TryClick(BoxCollider collider) => TryClick(
        collider.Object,
        Spots.Select(spot => Camera.Main!.WorldToScreen(collider.Object.ToWorld(collider.Center + new Vector3(spot.X, 0, spot.Y) * collider.Size))));

    /// <summary>Clicks something in the port, or else drags the view towards it for the next try.</summary>
    public void Reach(BoxCollider collider)
    {
        if (!TryClick(collider))
            DragTowards(collider.WorldCenter);
    }

    /// <inheritdoc cref="Reach(BoxCollider)"/>
    public void Reach(Button button)
    {
        if (!TryClick(button.Object))
            DragTowards(button.Object.Position);
    }

    private bool TryClick(SceneObject wanted, IEnumerable<Vector2> pixels)
    {
        foreach (var pixel in pixels.Where(new Rect(Vector2.Zero, Screen.Size).Contains))
        {
            if (Input.TargetAt(pixel) is { } target and (Button or BoxCollider) && target.Object.IsWithin(wanted))
            {
                Click(pixel);
                return true;
            }
        }
        return false;
    }

    private void DragTowards(Vector3 point)
    {
        var way = Vector2.Clamp(Middle - Camera.Main!.WorldToScreen(point), -Screen.Size * 0.4f, Screen.Size * 0.4f);
        var grips = Spots.Select(spot => Middle + spot * Middle).Where(pixel => HitTester.GraphicAt(pixel) is null).ToList();

        // A drag of a few pixels would be a click.
        if (grips.Count > 0)
            Drag(grips[0], grips[0] + (way.Length() < 40 ? new(120, 90) : way));
    }
}
