/*
 * Switches an area's expansion button on or off, and does nothing for an area that has no entry in
 * NotifButtons.
 */
namespace Tidewell.UI;

/// <summary>Shows and hides the expansion buttons of the areas.</summary>
public sealed class ExpandNotifController : Singleton<ExpandNotifController>
{
    public required IReadOnlyDictionary<ActivityAreaEnum, SceneObject> NotifButtons { get; init; }

    public required SceneObject QuestNotifButton { get; init; }

    public void EnableNotifButton(ActivityAreaEnum area) => ButtonOf(area)?.Active = true;

    public void DisableNotifButton(ActivityAreaEnum area) => ButtonOf(area)?.Active = false;

    /// <summary>
    /// The loading area shares the dock's button, so either one switches it for both.
    /// </summary>
    private SceneObject? ButtonOf(ActivityAreaEnum area) =>
        NotifButtons.GetValueOrDefault(area == ActivityAreaEnum.LoadingArea ? ActivityAreaEnum.DockArea : area);
}
