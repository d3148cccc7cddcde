namespace Tidewell.Tests;

public sealed partial class TestGame
{
    public UIManager UI => UIManager.Instance;

    /// <summary>The open panels, from the bottom of the stack to its top.</summary>
    public IEnumerable<string> OpenPanels => UI.OpenPanels.Reverse();

    /// <summary>Opens a panel by name and lets it finish growing.</summary>
    public T Open<T>() where T : UIPanel
    {
        UI.OpenUIPanel(typeof(T).Name);
        Settle();
        return UI.GetUIPanel<T>();
    }

    /// <summary>Runs until panels have finished opening and closing.</summary>
    public void Settle() => Run(0.6);

    /// <summary>Clicks the shown control of that name within a screen, and lets things settle.</summary>
    public void Click(Component screen, string name)
    {
        Click(Control(screen, name));
        Settle();
    }

    public RectObject Control(Component screen, string name) =>
        screen.Object.AllInChildren<RectComponent>().FirstOrDefault(part => part.Object.Name == name)?.Rect
        ?? throw new InvalidOperationException($"{screen.Object} shows nothing named {name}.");

    public void Type(TextField field, string text)
    {
        Click(field);
        Input.TypeText(text);
        Step();
    }
}
