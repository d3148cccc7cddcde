namespace Tidewell.Tutorial;

// While the first boat waits for its crew the box mirrors the boat's counter, and the guide loses patience.
public sealed partial class TutorialMessageBox
{
    private const float IconRestingScale = 1.2f;

    public required SceneObject RedBoxIndicator { get; init; }
    public required Image RedBoxIcon { get; init; }
    public required Label RedBoxIndicatorText { get; init; }

    /// <summary>Keeps the box's counter off the boat's own, so that both can be read.</summary>
    public required BadgeClearance RedBoxClearance { get; init; }

    public void ToggleRedBoxIndicator(bool toggle)
    {
        if (toggle)
            SyncRedBoWithShip(0, jiggle: false);
        RedBoxClearance.Other = toggle ? (RectObject)CrewCountOf(0).RedBox : null;
        RedBoxIndicator.Active = toggle;
    }

    public void SyncRedBoWithShip(int laneIndex, bool jiggle)
    {
        string count = RedBoxIndicatorText.Text = CrewCountOf(laneIndex).GetRedBoxText();
        TutorialCharacter? mood = count.FirstOrDefault() switch
        {
            '1' => TutorialCharacter.Angry,
            '2' => TutorialCharacter.Impatient,
            '3' => TutorialCharacter.VeryImpatient,
            _ => null,
        };
        if (mood is not null)
            ShowMood(mood.Value);

        var icon = RedBoxIcon.Object;
        if (jiggle)
            icon.PunchScale(Vector3.One, 0.25f).OnComplete(() => icon.LocalScale = new(IconRestingScale));
    }

    internal static ShipCrewCount CrewCountOf(int laneIndex) =>
        LaneGameObjectManager.Instance.GetLaneGameObject(LaneManager.Instance.GetLane(laneIndex)).ShipGameObject!.ShipCrewCount;
}
