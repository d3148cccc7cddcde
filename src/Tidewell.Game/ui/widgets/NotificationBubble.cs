namespace Tidewell.UI;

/// <summary>The badge on a button's corner: a number or an exclamation mark. Its owner decides when it shows.</summary>
public sealed class NotificationBubble : Component
{
    public required Label Count { get; init; }

    public required SceneObject Exclamation { get; init; }

    public void SetCount(int number)
    {
        Count.Text = number.ToString();
        Show(exclamation: false);
    }

    public void EnableExclamation() => Show(exclamation: true);

    public void Disable() => Object.Active = false;

    private void Show(bool exclamation)
    {
        Count.Object.Active = !exclamation;
        Exclamation.Active = exclamation;
        Object.Active = true;
    }
}
