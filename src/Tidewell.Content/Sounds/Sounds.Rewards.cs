/*
 * Composes the sounds of the wheel, managers, quests, chests, attractions and piggy bank, one
 * builder for each group in Groups. Short effects are chains of Synth calls, while the wheel and
 * the chest opening also take a looping tune from Music. The wheel's ticking is worked out in a
 * loop by SlowingTicks, which shares SpinSeconds with the clip that holds it.
 */
using static Tidewell.Content.Instrument;

namespace Tidewell.Content;

public static partial class Sounds
{
    /// <summary>
    /// Sets both the length of the spinning clip and the point where its ticks stop, so the two
    /// change together.
    /// </summary>
    private const float SpinSeconds = 4;

    /// <summary>
    /// The boost's eight marimba notes start 0.05 seconds apart, the last at 0.35, and the bell
    /// tops them at 0.42.
    /// </summary>
    private static MiniGameAudios MiniGame() => new()
    {
        spinButton = Effect(Clear, 0.5f, s => s.Play(Wood, "C5").Slide("C4", "C6", 0.25f, level: 0.5f)),
        spinningSound = Effect(Soft, SpinSeconds, SlowingTicks),
        winSFX = Effect(Grand, 1.8f, s => s.Fanfare("E5 G5 A5", "G5 C6 E6").Coins(0.4f, 0.35f)),
        chooseSlots = Effect(Soft, 0.35f, s => s.Play(Marimba, "D6")),
        openButton = Effect(Clear, 0.6f, s => s.Slide("G4", "G5", 0.08f).Play(Kalimba, "C6", 0.06f)),
        openWithGems = Effect(Clear, 1.1f, s => s.Slide("G4", "G5", 0.08f).Play(Bell, "E6 A6 C7", 0.06f, 0.06f, 0.6f)),
        spinBackground = Tune(Music.Fairground()),
        boostRewardSound = Effect(Clear, 1.4f, s =>
            s.Whoosh(500, 4000, 0.5f, level: 0.6f).Play(Marimba, "C5 D5 E5 G5 A5 C6 D6 E6", step: 0.05f).Play(Bell, "G6", 0.42f)),
    };

    private static ManagerAudios Managers() => new()
    {
        assign = Effect(Clear, 0.7f, s => s.Thud(level: 0.7f).Play(Kalimba, "G4 D5 G5", 0.03f, 0.07f)),
        unassign = Effect(Soft, 0.6f, s => s.Play(Kalimba, "G5 D5", step: 0.09f)),
        close = Effect(Soft, 0.25f, s => s.Play(Wood, "C5").Whoosh(2200, 900, 0.14f, level: 0.5f)),
    };

    private static QuestAudios Quests() => new()
    {
        completed = Effect(Clear, 1.3f, s => s.Play(Bell, "E5 G5 C6", step: 0.1f)),
        claimed = Effect(Clear, 1.2f, s => s.Play(Marimba, "G5 A5 C6 E6", step: 0.06f).Coins(0.22f, 0.4f)),
    };

    /// <summary>
    /// In unlockAndUpgradeManager two short horn notes at 0 and 0.16 lead to the full chord at
    /// 0.32, the third step of the same pulse.
    /// </summary>
    private static ManagerChestAudios ManagerChests() => new()
    {
        chestOpeningBackground = Tune(Music.Suspense()),
        chestOpen = Effect(Grand, 1.6f, s => s
            .Play(Wood, "C4 D4 E4 G4 A4", step: 0.035f).Thud(0.22f).Whoosh(600, 4000, 0.5f, 0.2f, 0.5f).Sparkle(0.3f)),
        tapToClaim = Effect(Clear, 0.6f, s => s.Play(Coin, "C6 G6", step: 0.07f)),
        unlockAndUpgradeManager = Effect(Grand, 2, s =>
            s.Play(Horn.Lasting(0.14f), "G4 G4", step: 0.16f, level: 0.4f)
                .Play(Horn, "C4 G4 C5", 0.32f, level: 0.3f).Sparkle(0.4f)),
        cardSlide = Effect(Soft, 0.3f, s => s.Whoosh(1200, 4200, 0.2f)),
        managerCardUpgrade = Effect(Clear, 1.2f, s => s.Play(Pluck, "C5 E5 G5 C6", step: 0.06f).Sparkle(0.22f)),
        firstCardOpeningSFX = Effect(Grand, 2.2f, s => s.Whoosh(300, 3500, 0.7f).Play(Bell, "C5 G5 C6 E6", 0.55f, 0.03f, 0.6f)),
    };

    private static IAAAudios Attractions() => new()
    {
        mummyIAA = Effect(Clear, 1.6f, s => s.Play(Horn.Lasting(0.3f), "E3 F3 E3 B2", step: 0.26f).Whoosh(600, 250, 1.3f)),
        parachuteIAA = Effect(Soft, 3, s =>
            s.Burst(500, 0.25f).Whoosh(1300, 500, 2.8f, level: 0.6f).Play(Kalimba, "C6 A5 G5 E5 D5 C5", 0.3f, 0.3f, 0.5f)),
    };

    /// <summary>
    /// The first shower of coins starts its last note at 0.45, and the second, softer one takes
    /// over at 0.47.
    /// </summary>
    private static PiggyAudios Piggy() => new()
    {
        piggyCrack = Effect(Clear, 0.4f, s => s.Burst(3200, 0.04f).Play(Wood, "E6 C6 G6", step: 0.03f).Burst(4500, 0.05f, 0.07f)),
        piggyExplosion = Effect(Grand, 1.5f, s => s.Thud().Burst(2800, 0.35f).Coins(0.1f).Coins(0.47f, 0.3f)),
        piggyLevelUp = Effect(Clear, 1.3f, s =>
            s.Slide("C4", "G4", 0.1f).Slide("E4", "C5", 0.12f, 0.13f).Play(Bell, "E6 G6", 0.28f, 0.09f, 0.6f)),
    };

    private static void SlowingTicks(Synth synth)
    {
        // The gap grows with the square of the time: 0.045 seconds at the start, about 0.13 after
        // two seconds and 0.24 after three. Stopping 0.3 seconds early lets the last tick ring out
        // inside the clip.
        for (float at = 0; at < SpinSeconds - 0.3f; at += 0.045f + 0.022f * at * at)
            synth.Play(Wood, "G5", at);
    }
}
