namespace Tidewell.Tests;

/// <summary>What a player sees as laid out: the painted rectangles of the parts named stand clear of one another.</summary>
public static class Apart
{
    /// <summary>Window sizes from an upright phone-like shape to a wide screen.</summary>
    public static TheoryData<int, int> WindowShapes => [(540, 960), (1280, 800), (1920, 1080)];

    public static void Assert(params SceneObject[] parts)
    {
        var shown = parts.OfType<RectObject>().Where(part => part.ActiveInHierarchy).ToList();
        var overlaps = from i in Enumerable.Range(0, shown.Count)
                       from j in Enumerable.Range(i + 1, shown.Count - i - 1)
                       where Inner(shown[i]).Overlaps(Inner(shown[j]))
                       select $"{Name(shown[i])} overlaps {Name(shown[j])}";
        string faults = string.Join('\n', overlaps);
        Xunit.Assert.True(faults.Length == 0, faults);
    }

    /// <summary>The part lies wholly inside the other, as a label inside its button.</summary>
    public static void AssertInside(SceneObject part, SceneObject holder)
    {
        var (inner, outer) = (((RectObject)part).ScreenBounds, ((RectObject)holder).ScreenBounds);
        Xunit.Assert.True(
            inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f,
            $"{Name(part)} is not inside {Name(holder)}");
    }

    // Parts laid edge to edge meet within a rounding of each other. A label is as large as its text, placed as it is drawn.
    private static Rect Inner(RectObject part)
    {
        var bounds = part.ScreenBounds;
        if (part.Find<Label>() is { Text.Length: > 0 } label)
        {
            var room = label.Rect.Size;
            var text = Vector2.Min(label.PreferredSize(room.X), room) * (bounds.Size / room);
            bounds = new(bounds.Min + (bounds.Size - text) * label.Alignment, text);
        }

        return new(bounds.Min + new Vector2(0.25f), bounds.Size - new Vector2(0.5f));
    }

    private static string Name(SceneObject part) =>
        $"{part.Parent?.Name}/{part.Name} \"{part.Find<Label>()?.Text}\" at {((RectObject)part).ScreenBounds}";
}
