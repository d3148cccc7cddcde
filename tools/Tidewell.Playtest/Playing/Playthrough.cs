/*
 * Plays one run of the game and reports what went wrong in it. Run sets up the services, the game
 * and the album, then Play launches and loops: Move looks at the scene, lets the player or its
 * mischief act once and runs the game on a little, and CheckForStall follows each unfinished move.
 * A problem added to _problems, or an error of the game, ends that loop, so a method stops the run
 * simply by adding one. The game is then closed before the services' rows are audited.
 */
namespace Tidewell.Playtest;

/// <summary>One run of the automatic player, from the launch to the end of a map.</summary>
public sealed class Playthrough
{
    /// <summary>
    /// Measured in _seconds since _progress last changed: with progress at 1000, the run is given
    /// up once _seconds passes 1600.
    /// </summary>
    private const double StallSeconds = 600;

    private readonly PlayOptions _options;
    private readonly HeadlessGame _game;
    private readonly Dice _dice;
    private readonly Player _player;
    private readonly Mischief? _mischief;
    private readonly Album? _album;
    private readonly Scorecard _scorecard = new();
    private readonly List<string> _problems = [];
    private readonly HashSet<string> _scenesSeen = [];
    private (MapIdentifier Map, double Xp, int Goals, int Deliveries, int PropLevels) _progress;
    private double _lastProgress;
    private double _seconds;

    private readonly ServiceSinks? _sinks;
    private readonly Dictionary<MapIdentifier, (int Goals, int Quests)> _told = [];

    private Playthrough(PlayOptions options, HeadlessGame game, Album? album, ServiceSinks? sinks)
    {
        (_options, _game, _album, _sinks) = (options, game, album, sinks);
        // Handed over as a function, so that the sinks read the launch count of the moment and see
        // it rise with each restart.
        _sinks?.Launch = () => game.Launches;
        _dice = new(options.Seed);
        var hand = new Hand(game);
        _player = new(hand) { HeadsForPort = options.HeadsForPort, Events = options.EventsToPlay, SpinsByAd = options.Careless, ClicksTwice = options.Careless };
        _mischief = options.Careless ? new(game, hand, _dice, Restart, options.Narrate) : null;
    }

    /// <summary>
    /// A port journey must be over and back on Level5, and does not ask StopsWhen. Other runs end
    /// once a map beyond Through has settled, or earlier when the incoming-maps panel is up with
    /// the guide finished, or when StopsWhen says so.
    /// </summary>
    private bool IsDone => _player.HeadsForPort
        ? _player.IsJourneyOver && Look.Map == MapIdentifier.Level5
            && (_options.FinishesAtHome ? Look.TopPanel is IncomingMapsCanvas && TutorialManager.Instance.IsTutorialFinished() : Look.IsSettled)
        : Look.Map > _options.Through
        ? Look.IsSettled
        : (Look.TopPanel is IncomingMapsCanvas && TutorialManager.Instance.IsTutorialFinished()) || _options.StopsWhen?.Invoke() == true;

    public static PlayReport Run(PlayOptions options)
    {
        using var scratch = new ScratchFolder();
        using var sinks = options.Services ? new ServiceSinks(troubled: options.Careless, options.Seed) : null;
        // Configure is applied last, so it can override the seed and settings given here. With
        // seed 3 the game gets 3000 while the dice get 3. The game is disposed before the scratch
        // folder, which may hold its data.
        using var game = new HeadlessGame(options.DataFolder ?? scratch.Path, offline => (options.Configure ?? (same => same))(offline with
        {
            Seed = options.Seed * 1000,
            Settings = sinks?.Set(offline.Settings, asTester: options.Careless) ?? offline.Settings,
        }), now: StartOfTheClock(options));
        using var album = options.ShotsFolder is null ? null : new Album(game, options.ShotsFolder);
        return new Playthrough(options, game, album, sinks).Play();
    }

    /// <summary>The opening of the first event's week, Thursday 10:00 by the game clock; the clock's own start without one.</summary>
    private static DateTimeOffset? StartOfTheClock(PlayOptions options) => options.EventsToPlay is [var first, ..]
        ? new DateTimeOffset(DateTime.SpecifyKind(Player.OpeningOf(first, FirstDay), DateTimeKind.Utc))
        : null;

    private static readonly DateTime FirstDay = new(2030, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    private PlayReport Play()
    {
        _game.Launch();
        _game.RunUntilOnMap();
        while (_problems.Count + _game.Errors.Count == 0 && !Move())
            CheckForStall();

        if (_mischief?.MissedTheRoad == true)
            _problems.Add("The event's reward road never opened from the XP bar.");
        if (_problems.Count + _game.Errors.Count > 0)
            _album?.Take("trouble");
        _game.Close();
        // Read after Close, so that a batch sent while closing counts too.
        if (_sinks is { Uploads: 0 })
            _problems.Add("No batch of rows reached the warehouse.");
        if (_sinks is not null)
            _problems.AddRange(WarehouseAudit.Problems(_sinks, Facts()));
        return new([.. _game.Errors, .. _problems])
        {
            Restarts = _game.Launches - 1,
            Maps = _scorecard.Reports(_options.Through),
            Services = _sinks is null ? null : new(_sinks.Uploads, _sinks.FailedUploads, _sinks.Reports),
        };
    }

    /// <summary>Looks, acts once, and pauses as a person would. Answers whether the playthrough is over.</summary>
    private bool Move()
    {
        double before = GameTime.RealNow;
        int launches = _game.Launches;
        if (_game.IsOnMap)
        {
            NoteScene();
            // Comes before the IsDone check, so the map on which the run ends is told too,
            // although Move then returns without counting time for it.
            NoteTold();
            if (IsDone)
                return true;
            if (_options.RestartsAt?.Invoke(Look.Scene) == true)
                Restart(TimeSpan.Zero);
            else if (_options.LeavesAt?.Invoke(Look.Scene) is { } absence)
                Leave(absence);
            else if (_mischief?.Strike() != true)
                _player.Act();
        }
        _game.Run(_mischief?.Pause() ?? _dice.Range(0.35f, 0.6f));

        // After a relaunch the earlier reading belongs to the old launch, so the new one is taken
        // as counted from zero: a reading of 12 after a restart adds 12 seconds, as does 112
        // against 100 without one.
        double passed = GameTime.RealNow - (launches == _game.Launches ? before : 0);
        _seconds += passed;
        if (_game.IsOnMap)
            _scorecard.Count(passed, _player.HasNothingToDo);
        return false;
    }

    private void NoteScene()
    {
        string scene = Look.Scene;
        if (!_scenesSeen.Add(scene))
            return;
        _options.Narrate?.Invoke($@"{TimeSpan.FromSeconds(_seconds):mm\:ss} {scene} (XP {CurrencyManager.Instance.GetXp()})");
        _album?.Take(scene);
    }

    // What the warehouse's rows must tell of each map.
    private void NoteTold()
    {
        if (_sinks is null)
            return;
        // Without the manager the count reads 0, and the Max below keeps that from wiping out an
        // earlier, higher one.
        int quests = QuestManager.Exists ? QuestManager.Instance.QuestData.Data.CompletedQuests.Count : 0;
        var (goals, claimed) = _told.GetValueOrDefault(Look.Map);
        _told[Look.Map] = (Math.Max(goals, Look.GoalsDone), Math.Max(claimed, quests));
    }

    private PlayFacts Facts()
    {
        var maps = _scorecard.Reports(MapIdentifier.Port);
        // A map that was told but got no time on the scorecard enters with zero minutes and
        // purchases rather than being dropped.
        return new(_seconds, _game.Launches, _game.Minimises, _told.ToDictionary(
            map => map.Key,
            map => maps.TryGetValue(map.Key.ToString(), out var report)
                ? new MapFacts(report.Minutes, report.Purchases, map.Value.Goals, map.Value.Quests)
                : new MapFacts(0, 0, map.Value.Goals, map.Value.Quests)));
    }

    private void CheckForStall()
    {
        // A change in one of the five is progress; money alone is not. The pattern only names the
        // tuple. Off the map the old values stand, so a hanging loading screen also runs into the
        // limit.
        if (_game.IsOnMap && (Look.Map, CurrencyManager.Instance.GetXp(), Look.GoalsDone, Look.Deliveries, Look.PropLevels) is var progress && progress != _progress)
            (_progress, _lastProgress) = (progress, _seconds);

        // The last port's harbour takes half a day to build, and nothing stalls meanwhile.
        if (_game.IsOnMap && Look.Map == MapIdentifier.Level5 && ActivityAreaManager.Instance.AreaBeingBuilt() is Harbor)
            _lastProgress = _seconds;

        // A claim never seen through sends the player into the event's next week, and the next, for ever; the XP of
        // each week keeps the stall quiet.
        if (_player.EventWeeksEntered > _player.Events.Count)
        {
            _problems.Add(
                $"Travelled into {_player.EventWeeksEntered} event weeks to play {_player.Events.Count}: a claim was never seen through.");
        }

        if (_seconds - _lastProgress > StallSeconds)
            _problems.Add($"Stalled at {(_game.IsOnMap ? Look.Scene : "a loading screen")} with {_progress.Xp} XP{(_game.IsOnMap ? $" and {CurrencyManager.Instance.GetMoney():F0} money" : "")}.");
    }

    private void Leave(Absence absence)
    {
        if (absence.Closed)
        {
            Restart(absence.Length);
            return;
        }
        _options.Narrate?.Invoke($"      minimised at {Look.Scene} for {absence.Length}");
        _game.StepAway(absence.Length);
    }

    private void Restart(TimeSpan absence)
    {
        _options.Narrate?.Invoke($"      restart at {Look.Scene}, away for {absence}");
        // The mischief calls this for its own restarts too. A difference found here ends the loop
        // in Play at its next check.
        _problems.AddRange(Restarts.CloseAndCompare(_game, absence));
    }
}
