namespace Tidewell.UI;

/// <summary>One line of what a prop's next level brings. It gleams and swells whenever it is written.</summary>
public sealed class GainBar : Component
{
    private const float PulseSeconds = 0.25f;

    private static readonly Vector3 PulseScale = new(1.2f, 1.2f, 1);

    public required Label Label { get; init; }

    public required Shine Shine { get; init; }

    public void Show(bool isShown, string text)
    {
        Object.Active = isShown;
        if (!isShown)
            return;

        Label.Text = text;
        ScaleText();
    }

    private void ScaleText()
    {
        Shine.Play();

        var label = Label.Object;
        label.KillTweens();
        label.ScaleTo(PulseScale, PulseSeconds).OnComplete(() => label.ScaleTo(Vector3.One, PulseSeconds));
    }
}
