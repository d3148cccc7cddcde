namespace Tidewell.UI;

public partial class UIManager
{
    private const float TransitionSeconds = 0.3f;
    private const int StepsBeforeSliding = 5;

    private readonly Dictionary<UIPanel, CancellationSlot> _transitions = [];

    private static void PutAway(UIPanel panel)
    {
        if (panel.PanelMode == UIPanelMode.Scale)
            panel.Container.LocalScale = Vector3.Zero;
        else
            panel.Container.Position = SlidePosition(panel, onScreen: false);
    }

    private static async Task Move(UIPanel panel, bool onScreen, CancellationToken transition)
    {
        var tween = panel.PanelMode == UIPanelMode.Scale
            ? panel.Container.ScaleTo(onScreen ? Vector3.One : Vector3.Zero, TransitionSeconds)
            : panel.Container.MoveTo(SlidePosition(panel, onScreen), TransitionSeconds);

        // In real time, so that a panel can come and go while the port is paused.
        var motion = tween.Eased(Ease.InCubic).InRealTime().AsTask(transition);
        using (transition.Register(() => tween.Kill()))
            await motion;
        transition.ThrowIfCancellationRequested();
    }

    /// <summary>Where the container's centre lies, in screen pixels, when it touches its edge from inside or outside.</summary>
    private static Vector3 SlidePosition(UIPanel panel, bool onScreen)
    {
        var scale = panel.Object.WorldScale;
        var inset = panel.Container.Size * new Vector2(scale.X, scale.Y) / (onScreen ? 2 : -2);
        var now = panel.Container.Position;
        return panel.AnchorMode switch
        {
            SlideMode.Top => new(now.X, Screen.Size.Y - inset.Y, 0),
            SlideMode.Left => new(inset.X, now.Y, 0),
            SlideMode.Bottom => new(now.X, inset.Y, 0),
            SlideMode.Right => new(Screen.Size.X - inset.X, now.Y, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(panel), panel.AnchorMode, "There is no such edge."),
        };
    }

    private void Present(UIPanel panel, int placeInStack)
    {
        var transition = BeginTransition(panel);
        panel.Object.Get<Canvas>().SortingOrder = SortingOrdersPerPanel * placeInStack;
        panel.Object.Active = true;
        panel.PreOpen();
        PutAway(panel);

        // A panel may have closed itself while it prepared, and then the close wins.
        if (!transition.IsCancellationRequested)
            AnimatePanelOpening(panel, transition).Forget();
    }

    private async Task AnimatePanelClosing(UIPanel panel, CancellationToken transition)
    {
        await Move(panel, onScreen: false, transition);
        panel.OnClose();
        if (transition.IsCancellationRequested)
            return;

        // A panel that was opened twice returns to its lower place. Left hidden there, it could never be opened again.
        int lowerPlace = OpenPanels.SkipWhile(name => name != panel.GetType().Name).Count();
        if (lowerPlace > 0)
            Present(panel, lowerPlace);
        else
            panel.Object.Active = false;
    }

    private async Task AnimatePanelOpening(UIPanel panel, CancellationToken transition)
    {
        if (panel.PanelMode == UIPanelMode.Slide)
            await Wait.Steps(StepsBeforeSliding, transition);
        await Move(panel, onScreen: true, transition);
        panel.OnOpen();
    }

    /// <summary>Abandons the panel's running transition, together with the hook that would have followed it.</summary>
    private CancellationToken BeginTransition(UIPanel panel)
    {
        _transitions.TryAdd(panel, new());
        return _transitions[panel].Renew();
    }
}
