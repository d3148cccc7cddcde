/*
 * Shows one kept pack, or none, in a slot of the wheel's panel. SetDisplay stops the countdown
 * that runs, turns on one of three parents and, for a started pack, either shows it as ready or
 * launches CountDown. That loop rewrites the price and the time left once a minute until it is
 * cancelled or the time runs out, when ShowAvailable takes over. SetDisplay, StopCountdown and
 * OnDestroyed share the cancellation slot, so that a slot has one countdown of its own at a time.
 */
using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>A slot of the wheel's panel for one kept pack: empty, sealed, cooling down with its open-now price, or ready.</summary>
public sealed class ManagerPackDisplay : Component
{
    private static readonly Color CoolingText = new(0.5f, 0.02f, 0.04f);

    private readonly CancellationSlot _countdown = new();
    private int _gemCost;

    public required SceneObject DefaultParent { get; init; }
    public required SceneObject ClosedParent { get; init; }
    public required Image ClosedPack { get; init; }
    public required SceneObject CoolingDownParent { get; init; }
    public required Image CoolingDownBackground { get; init; }
    public required SceneObject CoolingDownBackgroundEffect { get; init; }
    public required Image CoolingDownPack { get; init; }
    public required BoxStyle AvailablePackBackground { get; init; }
    /// <summary>
    /// Ninety minutes cost 10 for the whole hour and 5 for the other 30 minutes, 15 in all; 61
    /// minutes cost 10 + ceil(10 / 60) = 11.
    /// </summary>
    public required BoxStyle CoolingPackBackground { get; init; }
    public required IReadOnlyDictionary<PackLevel, Sprite?> PackLooks { get; init; }
    public required Label Timer { get; init; }
    public required Label OpenNow { get; init; }
    public required Label GemCostText { get; init; }
    public required SceneObject GemCostParent { get; init; }
    public required SceneObject NewPackBadge { get; init; }

    public int GemCost => _gemCost;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    /// <summary>The price of so many minutes of cooldown: 10 gems an hour, a part hour pro rata, rounded up.</summary>
    public static int PriceOf(int minutesLeft) =>
        MiniGameManager.GEM_COST_PER_HOUR * (minutesLeft / 60) + (int)Math.Ceiling(MiniGameManager.GEM_COST_PER_HOUR * (minutesLeft % 60) / 60.0);

    public void SetDisplay(ManagerPackData? pack)
    {
        // This comes before the early returns, or an old countdown would go on writing to a slot
        // that is now empty or sealed.
        _countdown.Cancel();
        DefaultParent.Active = pack is null;
        ClosedParent.Active = pack is { IsStarted: false };
        CoolingDownParent.Active = pack is { IsStarted: true };
        if (pack is null)
            return;

        var look = pack.Level is >= PackLevel.Mini and <= PackLevel.Mega
            ? PackLooks[pack.Level]
            : throw new ArgumentOutOfRangeException(nameof(pack), pack.Level, "A kept pack is Mini, Midi, Maxi or Mega.");
        if (!pack.IsStarted)
        {
            ClosedPack.Sprite = look;
            NewPackBadge.Active = pack.IsNew;
            return;
        }

        CoolingDownPack.Sprite = look;
        int minutesLeft = MiniGameManager.MinutesLeft(pack);
        if (minutesLeft < 1)
        {
            ShowAvailable();
            return;
        }

        // These four lines undo what ShowAvailable sets, since the same slot may have shown a
        // ready pack before.
        OpenNow.Color = CoolingText;
        CoolingDownBackground.Box = CoolingPackBackground;
        CoolingDownBackgroundEffect.Active = false;
        GemCostParent.Active = true;
        CountDown(minutesLeft, _countdown.Renew()).Forget();
    }

    /// <summary>Counts down once a minute, by the clock.</summary>
    public async Task CountDown(int minutesLeft, CancellationToken cancellationToken)
    {
        // The end is fixed once and the time left is measured against it, so late wake-ups don't
        // add up.
        var end = Now.AddMinutes(minutesLeft);
        while (true)
        {
            if (minutesLeft < 1)
            {
                ShowAvailable();
                return;
            }

            if (cancellationToken.IsCancellationRequested)
                return;

            _gemCost = PriceOf(minutesLeft);
            GemCostText.Text = _gemCost.ToString(CultureInfo.InvariantCulture);
            Timer.Text = string.Format("{0}{1}m", minutesLeft >= 60 ? $"{minutesLeft / 60}h " : "", minutesLeft % 60);
            if (await Wait.Milliseconds(60000, cancellationToken).WasCancelled())
                return;

            // Rounding absorbs a wait that runs a little long: 28.99 minutes left stay 29, where a
            // plain cast would give 28. Half a minute or less rounds to 0, and the next pass shows
            // the pack as ready.
            minutesLeft = (int)Math.Round((end - Now).TotalMinutes);
        }
    }

    public void StopCountdown() => _countdown.Cancel();

    protected override void OnDestroyed() => _countdown.Cancel();

    private void ShowAvailable()
    {
        Timer.Text = "AVAILABLE";
        OpenNow.Color = Color.White;
        GemCostParent.Active = false;
        CoolingDownBackground.Box = AvailablePackBackground;
        CoolingDownBackgroundEffect.Active = true;
    }
}
