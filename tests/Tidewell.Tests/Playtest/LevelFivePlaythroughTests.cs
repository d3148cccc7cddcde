using System.Text.RegularExpressions;
using Tidewell.Playtest;

namespace Tidewell.Tests;

/// <summary>
/// The last port from a player's arrival: closing the game through its guide, its harbour and its ships; coming back
/// long after; and careless play. Each restart compares the stock, the crates, the ship order and the balances with those
/// held at closing. Nothing shortens the harbour's build before the guide's ship has sailed, so the player sleeps through
/// most of it. The three plays are classes of their own, to run side by side.
/// </summary>
public sealed partial class LevelFivePlaythroughTests(ITestOutputHelper output)
{
    private static readonly Absence OverTheBuild = new(TimeSpan.FromHours(13));

    /// <summary>Each turn of the truck orders while the harbour is built.</summary>
    private static readonly string[] BuildMoments = ["-building-offers", "-building-order", "-building-supplied", "-building-renewing"];

    private static readonly string[] Goals =
        ["tutorial_harbour_expand_goal", "tutorial_harbour_complete_expand_goal", "tutorial_ship_order_goal", "tutorial_ship_sail_goal"];

    private static bool GuideIsDone => TutorialManager.Instance.IsTutorialFinished();

    [Fact]
    public void Closing_the_game_at_every_step_of_the_harbours_goals_and_in_its_build_stay_and_cooldown_keeps_all_that_was_held()
    {
        HashSet<string> closedAt = [];
        bool slept = false;

        Play(output, new(MapIdentifier.Level5)
        {
            RestartsAt = scene => Moment(scene) is { } moment && closedAt.Add(moment),
            Services = true,
            LeavesAt = scene =>
            {
                if (slept || !scene.Contains("-building-", StringComparison.Ordinal) || !BuildMoments.All(build => closedAt.Any(moment => moment.EndsWith(build, StringComparison.Ordinal))))
                    return null;
                slept = true;
                return OverTheBuild;
            },
            StopsWhen = () => GuideIsDone && closedAt.Contains("cooldown"),
        });

        // The fingers over the port do not name their target; those over panels do.
        Assert.Contains(closedAt, moment => moment.Contains(Goals[0], StringComparison.Ordinal));
        foreach (string goal in Goals[1..])
            Assert.Contains(closedAt, moment => moment.Contains(goal + "-points-at-", StringComparison.Ordinal));
        foreach (string moment in (string[])[.. BuildMoments, "-ready", "-stay", "-stay-full"])
            Assert.Contains(closedAt, closed => closed.Contains(moment, StringComparison.Ordinal));
    }

    /// <summary>The steps of the guide, without the count of expansions; and the cooldown once the guide is done.</summary>
    private static string? Moment(string scene)
    {
        if (scene.StartsWith("Level5-tutorial_", StringComparison.Ordinal))
            return Counts().Replace(scene, "-#");
        if (!scene.StartsWith("Level5-finished-", StringComparison.Ordinal))
            return null;
        return scene.EndsWith("-cooldown", StringComparison.Ordinal) ? "cooldown"
            : scene.EndsWith("-cooldown-pile", StringComparison.Ordinal) ? "cooldown-pile"
            : null;
    }

    [GeneratedRegex(@"-\d+(?=-|$)")]
    private static partial Regex Counts();

    internal static PlayReport Play(ITestOutputHelper output, PlayOptions options, Action<string>? hear = null)
    {
        var folder = LevelFiveArrival.Copy();
        try
        {
            var report = Playthrough.Run(options with
            {
                DataFolder = folder.FullName,
                Narrate = line =>
                {
                    output.WriteLine(line);
                    hear?.Invoke(line);
                },
            });
            Assert.True(report.Errors == 0, string.Join('\n', report.Problems));
            return report;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Hears every ship order, crate, sailing and claim, over every launch, and notes what came twice.</summary>
    internal sealed class ShipLedger
    {
        private readonly HashSet<(int Ship, int Crate)> _crates = [];
        private readonly HashSet<int> _sailed = [];
        private readonly HashSet<int> _claimed = [];
        private readonly Dictionary<int, DateTime> _starts = [];
        private EventBaseManager? _hub;

        public List<string> Faults { get; } = [];

        /// <summary>Every ship seen, by number.</summary>
        public IEnumerable<int> Ships => _starts.Keys.Order();

        /// <summary>Called before each move.</summary>
        public void Note()
        {
            if (!ShipOrderManager.Exists)
                return;
            if (ShipOrderManager.Instance.ShipOrder is { } ship)
            {
                if (_starts.TryGetValue(ship.ID, out var start) && start != ship.StartDate)
                    Faults.Add($"Ship {ship.ID} came twice.");
                if (_starts.Count > 0 && !_starts.ContainsKey(ship.ID) && ship.ID != _starts.Keys.Max() + 1)
                    Faults.Add($"Ship {ship.ID} came after ship {_starts.Keys.Max()}.");
                _starts[ship.ID] = ship.StartDate;
            }

            var hub = EventBaseManager.Instance;
            if (hub == _hub)
                return;
            _hub = hub;
            hub.CrateOrderCompletedEvent.AddFunction(crate =>
            {
                int ship = ShipOrderManager.Instance.ShipOrder!.ID;
                if (!_crates.Add((ship, crate.Index)))
                    Faults.Add($"Crate {crate.Index} of ship {ship} was filled twice.");
            });
            hub.ShipSetSailEvent.AddFunction(order =>
            {
                if (!_sailed.Add(order.ID))
                    Faults.Add($"Ship {order.ID} sailed twice.");
            });
            hub.ShipOrderClaimEvent.AddFunction((order, how) =>
            {
                if (!_claimed.Add(order.ID))
                    Faults.Add($"Ship {order.ID}'s reward was paid twice, the second time by {how}.");
            });
        }
    }
}

/// <summary>The last port played straight through from the arrival, as a new player would, to the ports to come.</summary>
public sealed class LevelFivePaceTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_arriving_at_the_last_port_builds_the_harbour_sails_the_ship_and_levels_up_at_a_good_pace()
    {
        var played = LevelFivePlaythroughTests.Play(output, new(MapIdentifier.Level5)).Maps["Level5"];

        // The harbour's build alone takes 720 minutes; the longest wait is a truck order's renewal.
        Assert.InRange(played.Minutes, 800, 1100);
        Assert.InRange(played.LongestWaitSeconds, 0, 300);
    }
}

public sealed class LevelFiveReturnTests(ITestOutputHelper output)
{
    private static readonly Absence OverTheBuild = new(TimeSpan.FromHours(13));
    private static readonly Absence ThroughTheCooldown = new(TimeSpan.FromHours(5), Closed: false);
    private static readonly Absence PastTheStay = new(TimeSpan.FromHours(15));
    private static readonly Absence PastTheCooldown = new(TimeSpan.FromHours(20));

    private static ShipOrderManager Ships => ShipOrderManager.Instance;

    private static bool GuideIsDone => TutorialManager.Instance.IsTutorialFinished();

    private static bool HarbourPileIsUp => ActivityAreaGameObjectManager.Instance.HarborGameObject!.CashPile.IsPileActive();

    [Fact]
    public void Coming_back_past_a_stay_or_a_cooldown_or_minimised_through_one_brings_one_ship_each_and_pays_an_earned_reward_once()
    {
        var ledger = new LevelFivePlaythroughTests.ShipLedger();
        int step = 0;
        int firstShip = 0;
        (double Tokens, double Keys, CurrencyReward Reward) held = (0, 0, new());
        List<string> faults = [];

        LevelFivePlaythroughTests.Play(output, new(MapIdentifier.Level5)
        {
            LeavesAt = scene =>
            {
                var wallet = CurrencyManager.Instance;
                switch (step)
                {
                    case 0 when scene.Contains("-building-", StringComparison.Ordinal):
                        step++;
                        return OverTheBuild;
                    case 1 when GuideIsDone && Ships.GetShipOrderState() == ShipOrderState.Cooldown:
                        (step, firstShip) = (step + 1, Ships.ShipOrder!.ID);
                        return ThroughTheCooldown;
                    case 2 when Ships.ShipOrder!.ID > firstShip && Ships.CanSetSail():
                        step++;
                        return PastTheStay;
                    case 3:
                        // Every crate was filled: the stay's end leaves the reward on the harbour's pile.
                        if (Ships.GetShipOrderState() != ShipOrderState.Cooldown || !HarbourPileIsUp)
                            faults.Add($"Back after the stay the ship is {Ships.GetShipOrderState()} and the pile is {(HarbourPileIsUp ? "up" : "down")}.");
                        (step, held) = (step + 1, (wallet.GetTokenCurrency(), wallet.GetKeyCurrency(), Ships.ShipOrder!.CurrencyReward));
                        return PastTheCooldown;
                    default:
                        return null;
                }
            },
            StopsWhen = () =>
            {
                ledger.Note();
                if (step < 4)
                    return false;
                var wallet = CurrencyManager.Instance;
                if ((wallet.GetTokenCurrency(), wallet.GetKeyCurrency()) != (held.Tokens + held.Reward.Token, held.Keys + held.Reward.Key))
                    faults.Add($"The pile's {held.Reward.Token} tokens and {held.Reward.Key} keys made {held.Tokens} and {held.Keys} into "
                        + $"{wallet.GetTokenCurrency()} and {wallet.GetKeyCurrency()}.");
                if (HarbourPileIsUp || Ships.ShipOrder!.CompletedCrates.Count > 0)
                    faults.Add("The next ship came with the last one's pile up or with crates filled.");
                return true;
            },
        });

        Assert.Empty(faults);
        Assert.Equal(4, step);
        Assert.Equal(Enumerable.Range(firstShip, 3), ledger.Ships.Where(id => id >= firstShip));
        Assert.Empty(ledger.Faults);
    }
}

public sealed partial class LevelFiveCarelessTests(ITestOutputHelper output)
{
    private static ShipOrderManager Ships => ShipOrderManager.Instance;

    private static bool GuideIsDone => TutorialManager.Instance.IsTutorialFinished();

    [Fact]
    public void A_careless_player_at_the_last_port_pays_and_is_charged_once_and_is_never_trapped()
    {
        // On this seed every slip of the ship orders comes up.
        var ledger = new LevelFivePlaythroughTests.ShipLedger();
        List<string> slips = [];
        LevelFivePlaythroughTests.Play(output, new(MapIdentifier.Level5)
        {
            Seed = 5,
            Careless = true,
            StopsWhen = () =>
            {
                ledger.Note();
                return GuideIsDone && slips.Exists(slip => slip.Contains("GetNextShipButton", StringComparison.Ordinal));
            },
        }, line => slips.Add(line.Trim()));

        Assert.Empty(ledger.Faults);

        // The guide settles a truck order that still runs as it brings the ship; a claim of the player's own comes too when
        // one is ready as the build ends.
        string[] expected = ["filled the guide's crate before the guide", "closed the game between the harbour's collection and the guide's ship"];
        Assert.Superset(expected.ToHashSet(), slips.ToHashSet());
        foreach (string button in (string[])["Crate", "RewardAcceptButton", "GemButton", "SailButton", "GetNextShipButton"])
            Assert.Contains(slips, slip => slip.StartsWith($"clicked {button} twice", StringComparison.Ordinal));

        // While the ship waits for the last crates the player buys produce twice over: with gems enough it is charged the
        // price once, and short of gems it is sent to the store and charged nothing.
        var buys = slips.Select(slip => ProduceBought().Match(slip)).Where(match => match.Success).ToList();
        Assert.All(buys, buy => Assert.Equal(buy.Groups["store"].Success ? "0" : buy.Groups["price"].Value, buy.Groups["charged"].Value));
        Assert.Contains(buys, buy => !buy.Groups["store"].Success);
        Assert.Contains(buys, buy => buy.Groups["store"].Success);

        // Short of gems, the early call sends the player to the store.
        Assert.Contains(slips, slip => slip.StartsWith("clicked GetNextShipButton twice", StringComparison.Ordinal)
            && slip.EndsWith("sent to the store", StringComparison.Ordinal));
    }

    [GeneratedRegex(@"^clicked GemButton twice with \d+ gems for (?<price>\d+), charged (?<charged>-?\d+)(?<store>, sent to the store)?$")]
    private static partial Regex ProduceBought();
}
