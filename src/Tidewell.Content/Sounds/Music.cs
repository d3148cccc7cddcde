/*
 * Writes the looping tunes as data and turns them into notes on a Synth. A bar pairs a chord with
 * a melody string, a passage gives a run of bars one lead instrument and a choice of rhythm, and
 * Tune lays all the bars end to end. For each bar it calls PlayMelody and Accompany, which place
 * their notes from the bar's start time and the length of a beat.
 */
using static Tidewell.Content.Instrument;

namespace Tidewell.Content;

/// <summary>The game's tunes. A bar is a chord and eight quavers of melody.</summary>
internal static class Music
{
    /// <summary>
    /// The chords must stay above the bars: static fields are initialised in written order, and a
    /// bar built earlier would hold a null chord. The fifth may lie below the root, which keeps the
    /// bass between E2 and D3.
    /// </summary>
    private static readonly Chord C = new("C3", "G2", "E4 G4 C5");
    private static readonly Chord Dm = new("D3", "A2", "D4 F4 A4");
    private static readonly Chord Em = new("E2", "B2", "E4 G4 B4");
    private static readonly Chord F = new("F2", "C3", "F4 A4 C5");
    private static readonly Chord G = new("G2", "D3", "D4 G4 B4");
    private static readonly Chord Am = new("A2", "E2", "E4 A4 C5");

    private static readonly Bar[] Opening =
    [
        new(C, "E5 - G5 - C6 - G5 E5"), new(Am, "A5 - - G5 E5 - - -"),
        new(F, "F5 - A5 - C6 - A5 F5"), new(G, "G5 - - E5 D5 - - -"),
    ];

    /// <summary>
    /// Ends on G with a lone D5, which sounds unfinished and leads on to the C that begins Opening.
    /// </summary>
    private static readonly Bar[] Question =
    [
        new(C, "E5 - G5 - C6 - D6 E6"), new(Em, "B5 - - G5 E5 - G5 -"),
        new(F, "A5 - G5 F5 C5 - F5 -"), new(G, "D5 - - - - - - -"),
    ];

    /// <summary>
    /// Comes to rest on the C chord, so it can close a passage.
    /// </summary>
    private static readonly Bar[] Answer =
    [
        new(C, "E5 - G5 - C6 - G5 E5"), new(F, "A5 - C6 - A5 - F5 -"),
        new(G, "G5 - F5 - D5 - B4 -"), new(C, "C5 - - - - - - -"),
    ];

    private static readonly Bar[] Bridge =
    [
        new(F, "A5 - - - C6 - A5 -"), new(G, "B5 - - - D6 - B5 -"), new(Em, "G5 - - E5 G5 - B5 -"), new(Am, "A5 - - - - - E5 -"),
        new(Dm, "F5 - - E5 D5 - F5 -"), new(Em, "G5 - - - E5 - G5 -"), new(F, "A5 - - G5 A5 - C6 -"), new(G, "B5 - - - G5 - - -"),
    ];

    private static readonly Bar[] Lull =
        [new(Am, "E5 - - - - - C5 -"), new(Em, "B4 - - - G4 - - -"), new(F, "A4 - - - C5 - F5 -"), new(G, "D5 - - - - - B4 D5")];

    /// <summary>
    /// 36 bars of 2.5 seconds each, so the tune repeats after 90 seconds.
    /// </summary>
    public static AudioClip Harbour() => Tune(
        beatsPerMinute: 96,
        new([.. Opening, .. Question], Kalimba, HasRhythm: false),
        new([.. Opening, .. Answer], Marimba, HasRhythm: true),
        new(Bridge, Bell, HasRhythm: true),
        new([.. Opening, .. Answer], Kalimba, HasRhythm: true),
        new(Lull, Bell, HasRhythm: false));

    public static AudioClip Fairground() =>
        Tune(beatsPerMinute: 150, new Passage([.. Opening, .. Answer], Marimba, HasRhythm: true));

    public static AudioClip Suspense() => Tune(beatsPerMinute: 84, new Passage(Lull, Bell, HasRhythm: false));

    private static AudioClip Tune(float beatsPerMinute, params Passage[] passages)
    {
        float beat = 60 / beatsPerMinute;
        var bars = passages.SelectMany(passage => passage.Bars.Select(bar => (Bar: bar, Passage: passage))).ToList();
        // The length is exactly that of the bars, so the last bar's ringing notes wrap round into
        // the first in time.
        return Synth.Loop(bars.Count * 4 * beat, synth =>
        {
            foreach (var (index, (bar, passage)) in bars.Index())
            {
                float at = index * 4 * beat;
                PlayMelody(synth, passage.Lead, bar.Melody, at, beat);
                Accompany(synth, bar.Chord, passage.HasRhythm, at, beat);
                // Starts in the third bar of every four and ends a beat before the next four
                // begin. This lines up with the phrases only while each passage is a multiple of
                // four bars.
                if (index % 4 == 2)
                    synth.Whoosh(500, 1100, seconds: 7 * beat, at, level: 0.035f);
            }
        });
    }

    // Quavers off the beat come a little late and a little softer, which gives the tune its lilt.
    private static float Lilt(int quaver, float beat) => (quaver / 2 + quaver % 2 * 0.57f) * beat;

    private static void PlayMelody(Synth synth, Instrument lead, string melody, float at, float beat)
    {
        // A token's position is its time, so rests must be written out; a ninth token would land
        // on the next bar's first beat.
        foreach (var (quaver, note) in melody.Split(' ').Index())
            synth.Play(lead, note, at + Lilt(quaver, beat), level: (lead == Bell ? 0.45f : 0.62f) * (1 - quaver % 2 * 0.25f));
    }

    private static void Accompany(Synth synth, Chord chord, bool hasRhythm, float at, float beat)
    {
        synth.Play(Pad, chord.Notes, at, level: 0.06f).Play(Bass, $"{chord.Root} {chord.Fifth}", at, step: 2 * beat, level: 0.5f);
        if (!hasRhythm)
        {
            // One chord note on each of the second, third and fourth beats.
            synth.Play(Pluck, chord.Notes, at + beat, step: beat, level: 0.16f);
            return;
        }

        foreach (int quaver in (int[])[2, 3, 6])
            synth.Play(Pluck, chord.Notes, at + Lilt(quaver, beat), step: 0.014f, level: quaver == 3 ? 0.07f : 0.12f);

        for (int quaver = 0; quaver < 8; quaver++)
            synth.Burst(7000, 0.06f, at + Lilt(quaver, beat), level: quaver % 2 == 0 ? 0.05f : 0.09f);
    }

    private sealed record Chord(string Root, string Fifth, string Notes);

    private sealed record Bar(Chord Chord, string Melody);

    private sealed record Passage(Bar[] Bars, Instrument Lead, bool HasRhythm);
}
