/*
 * Checks how the pacer turns passing time into game steps, pictures and absences. Time comes from
 * SystemTime, which moves only when a test moves it. Pass advances its date and its timestamp
 * together, and After does the same and then returns how many steps the pacer ran. A FocusDiary in
 * the scene notes each loss and return of focus with the pacer's own time, so an empty diary means
 * that no absence was seen.
 */
using Tidewell.Desktop;

namespace Tidewell.Tests;

public sealed class PacerTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly SystemTime _system = new();
    private readonly Pacer _pacer;
    private readonly FocusDiary _diary;

    public PacerTests()
    {
        _pacer = new Pacer(_system);
        // The diary reads its time from the pacer and not from the system, so its entries show the
        // time that the game is told.
        _diary = Scenes.Spawn(new SceneObject()).Add(new FocusDiary(_pacer));
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Slow_and_uneven_pictures_skip_no_step()
    {
        // These add up to 3.001 seconds, which is 180 steps at 60 a second. Frames of 0.005 are
        // shorter than a step, so their remainders have to be carried over.
        double[] frames = [0.005, 0.005, 0.4, 0.016, 2, 0.575];

        Assert.Equal(180, frames.Sum(seconds => After(seconds)));
        Assert.Empty(_diary.Entries);
    }

    [Fact]
    public void The_steps_due_after_a_long_step_run_before_the_picture()
    {
        // Such as the step that opens a map, behind a loading screen that its later steps take down.
        Scenes.Spawn(new SceneObject()).Add(new LongStep(() => _system.Stamp += _system.TimestampFrequency / 2));

        // The first 0.02 seconds make one step due, and that step takes half a second. At 0.52
        // seconds 31 steps are due in all, and 0.02 later 32, which leaves one.
        Assert.Equal(31, After(0.02));
        Assert.Equal(1, After(0.02));
    }

    [Fact]
    public void Minimised_time_is_not_played_afterwards()
    {
        After(1, isMinimised: true);

        // The last second passed before the window was seen to be back, so it belongs to the
        // absence too. Focus is lost at second 1 and returns at 1 + 2 + 1 = 4.
        Assert.Equal(0, After(2, isMinimised: true) + After(1));
        Assert.Equal([(false, 1), (true, 4)], _diary.Entries);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sleep_is_an_absence_from_its_beginning_to_its_end(bool timestampsRunOn)
    {
        After(1);
        _system.Date += TimeSpan.FromSeconds(600);
        // Timestamps may stand still during a sleep or run on, depending on the system, while the
        // date jumps either way. Both must give the same absence.
        _system.Stamp += timestampsRunOn ? 600 * _system.TimestampFrequency : 0;

        // No time passes in this call, and the ten minutes asleep must not come back as 36,000
        // steps.
        Assert.Equal(0, After(0));
        Assert.Equal([(false, 1), (true, 601)], _diary.Entries);
    }

    [Fact]
    public void Pictures_slow_down_when_the_game_is_left_alone_or_behind_a_window_and_the_steps_do_not()
    {
        (int Frames, int Steps)[] seconds =
        [
            Play(seconds: 30, isInFront: true),
            Play(seconds: 10, isInFront: true),
            Play(seconds: 10, isInFront: false),
            Play(seconds: 10, isInFront: true, touchedFirst: true),
            Play(seconds: 10, isInFront: false, touchedFirst: true),
        ];

        // The runs share one pacer, so the untouched 30 seconds of the first bring the second down
        // to 6 pictures a second. A touch restores 60 in front, but behind another window it stays
        // at 3.
        Assert.Equal([(60, 60), (6, 60), (3, 60), (60, 60), (3, 60)], seconds);
    }

    /// <summary>Runs a window's loop for a while, and gives its pictures and steps a second.</summary>
    private (int Frames, int Steps) Play(int seconds, bool isInFront, bool touchedFirst = false)
    {
        if (touchedFirst)
            _pacer.Touched();

        int frames = 0, steps = 0;
        long start = _system.Stamp;
        for (long end = start + seconds * _system.TimestampFrequency; _system.Stamp < end;)
        {
            // The loop itself takes a moment, and a picture some more.
            int due = After(Math.Max(_pacer.UntilNextFrame(isInFront).TotalSeconds, 0) + 0.0002);
            steps += due;
            // A picture is drawn only when a step has run, as there would be nothing new to show.
            // Its 2 milliseconds pass before the pacer is told.
            if (due > 0)
            {
                frames++;
                Pass(0.002);
                _pacer.Drew();
            }
        }

        // Divides by the time that really passed, because the last round can run beyond the
        // planned end.
        double passed = (double)(_system.Stamp - start) / _system.TimestampFrequency;
        return ((int)Math.Round(frames / passed), (int)Math.Round(steps / passed));
    }

    private int After(double seconds, bool isMinimised = false)
    {
        Pass(seconds);
        return _pacer.Advance(_rig.Runtime, isMinimised);
    }

    private void Pass(double seconds)
    {
        _system.Date += TimeSpan.FromSeconds(seconds);
        _system.Stamp += (long)(seconds * _system.TimestampFrequency);
    }

    private sealed class SystemTime : TimeProvider
    {
        public DateTimeOffset Date { get; set; } = DateTimeOffset.UnixEpoch;

        public long Stamp { get; set; }

        public override DateTimeOffset GetUtcNow() => Date;

        public override long GetTimestamp() => Stamp;
    }

    private sealed class LongStep(Action takeLong) : Component
    {
        private bool _done;

        protected override void OnUpdate()
        {
            // Only the first update takes long. If each did, every step would make 30 more due and
            // the pacer could never catch up.
            if (!_done)
                takeLong();
            _done = true;
        }
    }

    private sealed class FocusDiary(TimeProvider clock) : Component
    {
        public List<(bool HasFocus, long Second)> Entries { get; } = [];

        protected override void OnFocus(bool hasFocus) => Entries.Add((hasFocus, clock.GetUtcNow().ToUnixTimeSeconds()));
    }
}
