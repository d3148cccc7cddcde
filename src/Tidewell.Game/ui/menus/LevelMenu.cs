/*
 * Turns the level-up button gold one time per menu. Derived menus may call
 * LevelUpCanvasButtonColor at each XP gain; the first call that finds enough XP paints the button,
 * starts the shine and runs the OnXpTargetReached hook.
 */
namespace Tidewell.UI;

/// <summary>The menu of a level map: its level-up button turns to gold once the map's XP target is reached.</summary>
public abstract class LevelMenu : MenuCanvas
{
    private static readonly ButtonPalette Glow = new(
        new ButtonTrim(Stroke: new(0.55f, 0.23f, 0), Highlight: new(1, 0.83f, 0.23f), Background: new(0.9f, 0.53f, 0)),
        new GradientColors(Top: new(1, 0.596f, 0.0352f), Bottom: new(0.9882f, 0.8235f, 0)));

    private bool _levelUpNotifEnabled;

    public required PiecedButton LevelUpButtonPieces { get; init; }

    public required Shine UIShiny { get; init; }

    protected void LevelUpCanvasButtonColor()
    {
        if (_levelUpNotifEnabled || !MapGoal.HasEnoughXp)
            return;

        // Set only past the XP check, so an early call does not use up the one celebration.
        _levelUpNotifEnabled = true;
        AudioManager.Instance.PlaySound(QuestAudios.Completed);
        LevelUpButtonPieces.Paint(Glow);
        UIShiny.Enabled = true;
        UIShiny.Loop = true;
        UIShiny.Play();
        OnXpTargetReached();
    }

    protected virtual void OnXpTargetReached()
    {
    }
}
