namespace Tidewell.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; Enter, Escape or a click elsewhere takes that away.</summary>
public sealed class TextField : RectComponent, IPointerClickHandler
{
    private const char Mask = '•';
    private const string Caret = "|";

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool IsMasked { get; init; }
    public int MaxLength { get; init; } = 32;
    public Action<string>? OnSubmit { get; set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool HasFocus { get; private set; }

    public void Focus() => InputState.Current.Focus(this);

    void IPointerClickHandler.OnPointerClick(Vector2 point) => Focus();

    internal void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        Show();
    }

    internal void Type(string typed)
    {
        string text = Text + string.Concat(typed.Where(character => !char.IsControl(character)));
        Text = text[..Math.Min(text.Length, MaxLength)];
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        if (key is Key.Enter or Key.Escape)
            InputState.Current.Focus(null);
        if (key == Key.Enter)
            OnSubmit?.Invoke(Text);
    }

    protected override void OnDisabled()
    {
        if (HasFocus)
            InputState.Current.Focus(null);
    }

    private void Show()
    {
        // What is typed must never be read as a tag.
        Label.Text = (IsMasked ? new string(Mask, Text.Length) : Text.Replace('<', '‹')) + (HasFocus ? Caret : "");
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
    }
}
