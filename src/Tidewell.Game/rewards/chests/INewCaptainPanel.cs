namespace Tidewell.Chests;

/// <summary>The full-body stage on which a captain met for the first time steps out before their card.</summary>
public interface INewCaptainPanel
{
    RectObject Rect { get; }

    Captain? Captain { get; }

    bool IsUsedForAnimation { get; set; }

    /// <summary>The player has tapped past the captain.</summary>
    bool IsPassed { get; }

    void SetNewManagerAnimPanel(Sprite? fullBody, Captain captain);

    void ResetNewManagerAnimPanel();
}
