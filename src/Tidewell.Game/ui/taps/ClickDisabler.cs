namespace Tidewell.UI;

/// <summary>Narrows input down to what a tutorial step asks for. It knows only what was active when the map started.</summary>
public sealed class ClickDisabler : Component
{
    private List<GameObjectClicker> _clickers = [];
    private List<StretchUIButton> _buttons = [];

    /// <summary>Clickable things that are switched together with the areas.</summary>
    public IReadOnlyList<BoxCollider> OtherColliders { get; init; } = [];

    public void DisableAllClickers() => SwitchColliders(_ => false, others: false);

    public void EnableAllClicker() => SwitchColliders(_ => true, others: true);

    public void EnableClicker(ActivityAreaGameObject area) =>
        SwitchColliders(clicker => clicker.ActivityAreaGameObject is { } own ? own == area : null, others: false);

    public void ToggleAllUIButtons(bool state)
    {
        foreach (var button in _buttons)
            button.Enabled = state;
    }

    /// <summary>Leaves only the buttons of that name working, among those that are active now.</summary>
    public void ToggleAllUIButtons(string goName)
    {
        _buttons = Scenes.FindAll<StretchUIButton>();
        foreach (var button in _buttons)
            button.Enabled = button.Object.Name == goName;
    }

    protected override void OnStarted()
    {
        _clickers = Scenes.FindAll<GameObjectClicker>();
        _buttons = Scenes.FindAll<StretchUIButton>();
    }

    private void SwitchColliders(Func<GameObjectClicker, bool?> stateOf, bool others)
    {
        foreach (var clicker in _clickers)
        {
            if (clicker.Object.Find<BoxCollider>() is { } collider && stateOf(clicker) is { } state)
                collider.Enabled = state;
        }

        foreach (var collider in OtherColliders)
            collider.Enabled = others;
    }
}
