namespace Tidewell.UI;

/// <summary>A button that shows a spinner in place of its face, and cannot be pressed, until an ad can be played.</summary>
public abstract class AdWaitingButton : Component
{
    private const float SpinnerSize = 100;

    private readonly CancellationSlot _wait = new();

    public required Button Button { get; init; }

    /// <summary>The spinner takes half of this rectangle's shorter side.</summary>
    public required RectObject Content { get; init; }

    public required SceneObject Spinner { get; init; }
    public required List<SceneObject> ObjectsToDisable { get; init; }

    protected virtual bool IsReady() => RewardedAdManager.IsAdOrCouponAvailable();

    protected virtual void EnableButton() => SetLoading(false);

    protected void WaitUntilAdIsReady() => EnableWhenReady(_wait.Renew()).Forget();

    protected void StopWaiting() => _wait.Cancel();

    protected void SetLoading(bool loading)
    {
        Button.Interactable = !loading;
        foreach (var face in ObjectsToDisable)
            face.Active = !loading;

        Spinner.LocalScale = new Vector3(loading ? Math.Min(Content.Size.X, Content.Size.Y) * 0.5f / SpinnerSize : 1);
        Spinner.Active = loading;
    }

    protected override void OnEnabled()
    {
        SetLoading(true);
        WaitUntilAdIsReady();
    }

    protected override void OnDisabled()
    {
        StopWaiting();
        SetLoading(false);
    }

    private async Task EnableWhenReady(CancellationToken token)
    {
        await Wait.Until(IsReady, token);
        EnableButton();
    }
}
