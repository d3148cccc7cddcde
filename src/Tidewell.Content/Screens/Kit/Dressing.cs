namespace Tidewell.Content;

/// <summary>Chained calls that change an interface object's looks and parts, or catch a part for the game to use.</summary>
public static class Dressing
{
    /// <summary>Catches the object itself, or the first component of a kind on it or below it.</summary>
    public static RectObject As<T>(this RectObject obj, out T part)
        where T : class
    {
        part = PartOf<T>(obj);
        return obj;
    }

    /// <summary>Catches a named object below this one, or the first component of a kind on or below that.</summary>
    public static RectObject As<T>(this RectObject obj, string name, out T part)
        where T : class
    {
        part = PartOf<T>(obj.FindChild(name) ?? throw new InvalidOperationException($"{obj} has no part named {name}."));
        return obj;
    }

    /// <summary>Changes the object itself, or the first component of a kind on it or below it.</summary>
    public static RectObject Configured<T>(this RectObject obj, Action<T> change)
        where T : class
    {
        change(PartOf<T>(obj));
        return obj;
    }

    public static RectObject Named(this RectObject obj, string name) => obj.Configured((RectObject it) => it.Name = name);

    public static RectObject Hidden(this RectObject obj) => obj.Configured((RectObject it) => it.Active = false);

    public static RectObject With(this RectObject obj, params Component[] components)
    {
        foreach (var component in components)
            obj.Add(component);
        return obj;
    }

    public static RectObject Holding(this RectObject obj, params SceneObject[] children)
    {
        foreach (var child in children)
            obj.AddChild(child);
        return obj;
    }

    /// <summary>Draws a box behind a row, column, grid or group.</summary>
    public static RectObject On(this RectObject obj, BoxStyle box)
    {
        (obj.Find<Image>() ?? obj.Add(new Image { BlocksPointer = false })).Box = box;
        return obj;
    }

    public static RectObject Tinted(this RectObject obj, Color color) => obj.Configured((Graphic it) => it.Color = color);

    /// <summary>Stops the pointer at its graphic.</summary>
    public static RectObject Blocking(this RectObject obj) => obj.Configured((Graphic it) => it.BlocksPointer = true);

    public static RectObject Clipped(this RectObject obj, float cornerRadius = 0) =>
        obj.With(new RectMask { CornerRadius = cornerRadius });

    /// <summary>Gives a label words that are not in the string table: a number, a sign, a sprite tag.</summary>
    public static RectObject Says(this RectObject obj, string text) => obj.Configured((Label it) => it.Text = text);

    /// <summary>Makes a label shrink rather than wrap.</summary>
    public static RectObject OneLine(this RectObject obj) => obj.Configured((Label it) => it.Wrap = false);

    /// <summary>Puts a shine on its first image. One that does not play by itself waits for the game.</summary>
    public static RectObject Shining(this RectObject obj, bool plays = true) =>
        obj.Configured((Image it) => it.Object.Add(new Shine { PlayOnEnable = plays }));

    private static T PartOf<T>(SceneObject obj)
        where T : class =>
        obj as T ?? obj.FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{obj} has no {typeof(T).Name}.");
}
