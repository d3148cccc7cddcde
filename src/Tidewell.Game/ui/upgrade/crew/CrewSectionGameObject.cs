/*
 * Copies the figures of one crew into labels and picks the buttons that apply; nothing here
 * follows later changes, so Show must run again after a hire or a dismissal.
 */
namespace Tidewell.UI;

/// <summary>The part of the upgrade canvas that shows an area's hired workers.</summary>
public sealed class CrewSectionGameObject : Component
{
    public required Label HeaderText { get; init; }

    public required Label HiredCountText { get; init; }

    public required Label WageText { get; init; }

    public required Label TotalCostText { get; init; }

    public required Label HiringCostText { get; init; }

    public required Button HireButton { get; init; }

    public required Button FireButton { get; init; }

    public void Show(HirableCharacter crew)
    {
        string hour = UpgradeTexts.Text("countdown_hour_ab");
        HeaderText.Text = UpgradeTexts.Text(crew.Name);
        HiredCountText.Text = $"{crew.CurrentHiredCount}/{crew.MaxHiredCount}";
        WageText.Text = $"{crew.Wage}/{hour}";
        TotalCostText.Text = $"{crew.TotalCostPerHour}/{hour}";
        HiringCostText.Text = $"{crew.HiringCost}";
        // With 0 of 3 hired only the hire button shows, with 3 of 3 only the fire button, and in
        // between both.
        FireButton.Object.Active = crew.CurrentHiredCount > 0;
        HireButton.Object.Active = crew.CurrentHiredCount < crew.MaxHiredCount;
    }
}
