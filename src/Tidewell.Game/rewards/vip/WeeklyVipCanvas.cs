/*
 * Shows the membership as active and hides the game's HUD meanwhile: PreOpen sends the close event
 * and OnClose the matching open event, so the two must stay paired. PreOpen also disables the
 * button and hides its extras at each opening.
 */
namespace Tidewell.YachtClub;

/// <summary>Tells a member what the VIP club gives.</summary>
public sealed class WeeklyVipCanvas : UIPanel
{
    public required Button Button { get; init; }
    public Label? ButtonText { get; init; }
    public required Label StatusText { get; init; }
    public SceneObject? MultiplierTagIcon { get; init; }

    public override void PreOpen()
    {
        EventBaseManager.Instance.HudUICloseEvent.Send();
        Button.Interactable = false;
        ButtonText?.Object.Active = false;
        MultiplierTagIcon?.Active = false;
        StatusText.Text = LocalizationManager.Instance.GetText("vip_active");
    }

    public override void OnOpen() { }

    public override void PreClose() { }

    public override void OnClose() => EventBaseManager.Instance.HudUIOpenEvent.Send();
}
