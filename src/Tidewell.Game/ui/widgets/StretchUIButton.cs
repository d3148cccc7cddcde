namespace Tidewell.UI;

/// <summary>The game's button: it tints all its graphics together, and the tutorial can switch every one of them off.</summary>
public sealed class StretchUIButton : Button
{
    private List<Graphic>? _graphics;

    /// <summary>Everything that showed beside and under the target graphic when it was first tinted.</summary>
    public IReadOnlyList<Graphic> Graphics => _graphics ??= TargetGraphic?.Object.Parent?.AllInChildren<Graphic>() ?? [];

    /// <summary>Every click is heard: one that makes no sound of its own gives a soft tick.</summary>
    protected override void Click()
    {
        long soundsBefore = AudioManager.Instance.SoundsStarted;
        base.Click();
        if (AudioManager.Instance.SoundsStarted == soundsBefore)
            AudioManager.Instance.PlaySound(UpgradePanelAudios.Select);
    }

    protected override void OnStateChanged(ButtonState state, bool instant)
    {
        if (!Object.ActiveInHierarchy || Tints is null || TargetGraphic is null)
            return;

        foreach (var graphic in Graphics)
            graphic.CrossFadeTint(Tints.For(state), instant ? 0 : Tints.FadeDuration);
    }
}
