/*
 * Composes the sounds of the port itself: panels, loading scenes, upgrades, expansions, orders and
 * first-time events. Each builder returns one filled group and is called once, by the initialiser
 * of Groups. A composition is a chain of calls on one Synth that add their layers together, so
 * what sets the timing is the start given to each call, not its place in the chain. In Play the
 * first number is that start, but in Whoosh, Slide and Burst the start follows the duration.
 */
using static Tidewell.Content.Instrument;

namespace Tidewell.Content;

public static partial class Sounds
{
    /// <summary>
    /// The golden plane's bells enter after a second, at 1, 1.2, 1.4 and 1.6, over a pad and wind
    /// that begin at once.
    /// </summary>
    private static GeneralAudios General() => new()
    {
        loop = Tune(Music.Harbour()),
        collectCashPileSfx = Effect(Clear, 0.9f, s => s.Burst(3500, 0.08f, level: 0.5f).Coins(0.02f)),
        cashPileAppear = Effect(Faint, 0.6f, s => s.Whoosh(2000, 4000, 0.1f, level: 0.4f).Play(Coin, "E6 G6", 0.06f, 0.08f)),
        goldenPlane = Effect(Soft, 3.5f, s =>
            s.Whoosh(180, 420, 3.4f).Play(Pad, "C3 G3", level: 0.25f).Play(Bell, "G5 C6 E6 G6", 1, 0.2f, 0.3f)),
    };

    /// <summary>
    /// The truck's two horn notes last 0.11 seconds and start 0.13 apart, which leaves a short gap.
    /// At the horn's own 0.9 seconds they would blur together.
    /// </summary>
    private static PanelAudios Panels() => new()
    {
        changingRoom = Effect(Soft, 0.6f, s => s.Play(Wood, "C5 G5", step: 0.07f).Play(Pluck, "E5", 0.13f, level: 0.6f)),
        bathRoom = Effect(Soft, 0.5f, s => s.Bubbles()),
        foodCourt = Effect(Soft, 0.8f, s => s.Play(Wood, "E6", level: 0.5f).Play(Bell, "A6 E6", 0.04f, 0.1f)),
        lounge = Effect(Soft, 0.9f, s => s.Play(Pluck, "F4 A4 C5 E5", step: 0.04f)),
        truckOrder = Effect(Soft, 0.5f, s => s.Play(Horn.Lasting(0.11f), "G4 C5", step: 0.13f)),
        dockArea = Effect(Soft, 1.1f, s => s.Play(Bell, "G5 G5", step: 0.17f).Whoosh(700, 1400, 0.7f, level: 0.25f)),
    };

    /// <summary>
    /// The Egyptian melody has nine notes 0.14 seconds apart, so the thuds at 0, 0.56 and 1.12 fall
    /// on the first, fifth and last. Change the step and the thuds must move too.
    /// </summary>
    private static LoadingSceneAudios LoadingScene() => new()
    {
        mainLoadingScene = Effect(Clear, 2.6f, s =>
            s.Whoosh(400, 1200, 2.4f, level: 0.7f).Play(Horn.Lasting(1.3f), "C3 G3", 0.2f, level: 0.4f)),
        egyptLoadingScene = Effect(Clear, 2.2f, s =>
            s.Play(Pluck, "E4 F4 A4 B4 C5 B4 A4 F4 E4", step: 0.14f).Thud().Thud(0.56f).Thud(1.12f)),
        hawaiiLoadingScene = Effect(Clear, 2.2f, s => s
            .Play(Pluck, "G4 C4 E4 A4", step: 0.03f).Play(Pluck, "A4 C4 F4 A4", 0.4f, 0.03f)
            .Play(Pluck, "G4 C4 E4 C5", 0.8f, 0.03f).Whoosh(500, 1300, 2, level: 0.4f)),
        confettiSound = Effect(Clear, 1, s => s.Slide("C5", "C3", 0.07f).Burst(4000, 0.45f, level: 0.6f).Sparkle(0.08f)),
    };

    /// <summary>
    /// Rising notes mark hiring, buying and selecting, falling ones firing and closing. The coin in
    /// upgrade starts at 0.055, exactly with the second marimba note.
    /// </summary>
    private static UpgradePanelAudios UpgradePanel() => new()
    {
        hire = Effect(Clear, 0.7f, s => s.Play(Pluck, "G4 C5 E5", step: 0.08f)),
        fire = Effect(Soft, 0.7f, s => s.Play(Pluck, "E4 D4 A3", step: 0.1f)),
        buy = Effect(Clear, 0.9f, s => s.Thud(level: 0.6f).Play(Marimba, "C5 E5 G5", step: 0.055f).Play(Coin, "C7", 0.17f)),
        upgrade = Effect(Soft, 0.5f, s => s.Play(Marimba, "G5 C6", step: 0.055f).Play(Coin, "G6", 0.055f, level: 0.25f)),
        select = Effect(Soft, 0.18f, s => s.Play(Wood, "A5").Slide("E5", "A5", 0.05f, level: 0.4f)),
        close = Effect(Soft, 0.22f, s => s.Play(Wood, "E5").Slide("E5", "G4", 0.09f, level: 0.5f)),
    };

    /// <summary>
    /// The start of an expansion is three hammer blows 0.2 seconds apart, then two strokes of noise
    /// that keep the same pace at 0.6 and 0.8, one rising and one falling. In skipRewardedAd the
    /// six taps end at 0.25, just before the bell at 0.32.
    /// </summary>
    private static ExpandPanelAudios ExpandPanel() => new()
    {
        expand = Effect(Clear, 0.9f, s => s.Whoosh(400, 2400, 0.3f, level: 0.6f).Play(Marimba, "C4 G4 C5 G5", 0.05f, 0.07f)),
        skipRewardedAd = Effect(Clear, 0.9f, s => s.Play(Wood, "C5 G5 C5 G5 C5 G5", step: 0.05f).Play(Bell, "C6", 0.32f)),
        skipGems = Effect(Clear, 1, s => s.Whoosh(1500, 6000, 0.3f, level: 0.3f).Play(Bell, "A5 E6 A6", 0.05f, 0.07f)),
        expansionStart = Effect(Clear, 1.3f, s =>
            s.Hammer(0).Hammer(0.2f).Hammer(0.4f).Whoosh(1400, 2600, 0.2f, 0.6f, 0.5f).Whoosh(2400, 1300, 0.2f, 0.8f, 0.5f)),
        expansionComplete = Effect(Grand, 1.9f, s => s.Burst(3000, 0.2f).Fanfare("G4 C5 E5", "G5 C6 E6").Sparkle(0.4f)),
        constructionZoomIn = Effect(Soft, 0.8f, s => s.Whoosh(300, 1800, 0.7f)),
    };

    /// <summary>
    /// The truck's engine is built without Effect, because Effect fades both ends of a clip and the
    /// engine has to repeat without a gap. In the horn calls the second blast starts shortly after
    /// the first ends: the arriving ship's first lasts 0.4 seconds and its second starts at 0.5.
    /// </summary>
    private static OrderAudios Orders() => new()
    {
        completed = Effect(Clear, 1.2f, s => s.Play(Kalimba, "C5 F5 G5 C6", step: 0.09f)),
        claimed = Effect(Clear, 1.1f, s => s.Thud().Play(Bell, "C6", 0.06f).Coins(0.14f)),
        renewed = Effect(Soft, 0.6f, s =>
            s.Whoosh(1500, 3500, 0.14f).Whoosh(3500, 1500, 0.14f, 0.14f).Play(Marimba, "D5", 0.26f)),
        truckAnimation = new(Synth.Loop(2, Engine), AudioSourceType.Sfx, Faint),
        truckHorn = Effect(Soft, 0.8f, s => s.Play(Horn.Lasting(0.13f), "F4 A4").Play(Horn.Lasting(0.34f), "F4 A4", 0.19f)),
        crateBoxCollect = Effect(Clear, 0.6f, s => s.Thud().Play(Wood, "C4").Play(Marimba, "E5 A5", 0.08f, 0.07f, 0.6f)),
        crateBoxFocus = Effect(Soft, 0.25f, s => s.Play(Wood, "G4 D5", step: 0.06f)),
        shipOrderCome = Effect(Clear, 2.2f, s =>
            s.Play(Horn.Lasting(0.4f), "G2 G3").Play(Horn.Lasting(1.1f), "C3 G3", 0.5f).Whoosh(400, 900, 2)),
        shipOrderLeave = Effect(Clear, 2.4f, s =>
            s.Play(Horn.Lasting(0.6f), "C3 G3").Play(Horn.Lasting(1.1f), "G2 D3", 0.7f).Whoosh(1000, 350, 2.2f)),
        pileProduceCollect = Effect(Clear, 0.5f, s => s.Slide("C4", "C5", 0.08f).Play(Marimba, "E5 G5 A5", 0.07f, 0.05f, 0.6f)),
    };

    /// <summary>
    /// The horn chord of levelUp starts at 0.66 to meet the fanfare's final chord, which follows
    /// six steps of 0.11 seconds, the rest included. A longer or shorter run needs a new start
    /// here.
    /// </summary>
    private static FTUEAudios FirstMaps() => new()
    {
        papers = Effect(Soft, 0.5f, s =>
            s.Whoosh(2500, 5000, 0.12f).Whoosh(4000, 2200, 0.1f, 0.1f).Whoosh(3000, 5500, 0.2f, 0.19f)),
        cloudReveal = Effect(Soft, 2, s => s.Whoosh(350, 1600, 1.4f).Play(Bell, "G5 C6 E6", 0.5f, 0.14f, 0.3f)),
        cloudBlock = Effect(Soft, 1.6f, s => s.Whoosh(1600, 300, 1.2f).Play(Kalimba, "E5 C5 G4", 0.3f, 0.14f, 0.3f)),
        levelUp = Effect(Grand, 2.8f, s => s
            .Fanfare("C5 E5 G5 C6 - G5", "C6 E6 G6").Play(Horn, "C4 E4 G4", 0.66f, level: 0.2f).Sparkle(0.8f)),
        loungeOpen = Effect(Clear, 1.6f, s => s.Play(Pluck, "F4 A4 C5 E5", step: 0.06f).Fanfare("A5 G5", "E5 C6", 0.25f)),
        bathroomOpen = Effect(Clear, 1.6f, s => s.Bubbles().Fanfare("E5 G5", "C6 G6", 0.25f)),
        foodCourtOpen = Effect(Clear, 1.6f, s => s.Play(Coin, "A6 A6", step: 0.1f).Fanfare("D5 G5", "C6 E6", 0.25f)),
        changingRoomOpen = Effect(Clear, 1.6f, s => s.Play(Wood, "C5 G5 C6", step: 0.07f).Fanfare("C5 E5", "G5 C6", 0.25f)),
        dockOpen = Effect(Clear, 1.9f, s => s.Play(Horn.Lasting(0.5f), "C3 G3", level: 0.35f).Fanfare("G4 G5", "E5 C6", 0.45f)),
    };

    /// <summary>
    /// Spreads the strokes evenly over two seconds, which must match the length given to Synth.Loop
    /// in Orders. Strokes start 0.0625 seconds apart but slide for 0.09, so they overlap into a
    /// steady rumble, and the last one runs over the end into the beginning.
    /// </summary>
    private static void Engine(Synth synth)
    {
        // Keep this even: every second stroke is softer, and an odd count would put two loud ones
        // together where the loop joins.
        const int Strokes = 32;
        for (int stroke = 0; stroke < Strokes; stroke++)
            synth.Slide("G2", "C2", 0.09f, stroke * 2f / Strokes, 1 - stroke % 2 * 0.3f)
                .Burst(300, 0.07f, stroke * 2f / Strokes, 0.4f);
    }
}
