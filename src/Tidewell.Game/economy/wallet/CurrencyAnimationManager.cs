/*
 * Each credit becomes a Flight that knows what is still owed. SourceCurrency takes an animator
 * from the currency's pool or spawns one, starts its clip and lets PayInSteps pay the wallet in
 * shares while the clip runs. When the scene is left, OnLeavingScene pays every open flight at
 * once, which also ends its loop. The end of a clip puts the animator back in the pool.
 */
namespace Tidewell.Economy;

/// <summary>Flies a credit to the HUD and pays it in steps, so that the counter climbs as the symbols arrive.</summary>
public sealed class CurrencyAnimationManager : Singleton<CurrencyAnimationManager>, ILeavingScene
{
    private const int StepCount = 25;
    private const int FirstGivingStep = 13;
    private const int LastGivingStep = 19;
    private const double SharePerStep = 0.125;

    /// <summary>
    /// Indexed by the value of CurrencyType, which must stay within 0 to 3; a further currency
    /// needs a further queue.
    /// </summary>
    private readonly Queue<Animator>[] _available = [new(), new(), new(), new()];
    private readonly List<Flight> _flights = [];

    /// <summary>Makes a currency's animation: an animator, and a listener that hears the end of its clip.</summary>
    public required Func<CurrencyType, SceneObject> Template { get; init; }

    /// <summary>The screen object under which the symbols fly.</summary>
    public required SceneObject Layer { get; init; }

    public int LeavingOrder => 10;

    public async Task SourceCurrency(double amount, CurrencyType currencyType, Action? callback, string source)
    {
        var animator = GetAvailableAnimator(currencyType);
        var flight = new Flight(CurrencyManager.Instance, currencyType, amount, source);
        _flights.Add(flight);

        if (Trigger(currencyType, amount) is { } trigger)
            animator.SetTrigger(trigger);

        // StateLength is read after this wait, so that the trigger can take hold first. A state of
        // 2.5 seconds gives 100 ms a step.
        await Wait.Step();
        await PayInSteps(flight, stepMilliseconds: (int)(animator.StateLength * 1000f / StepCount));

        // The flight is gone from the list if the scene was left meanwhile; its rest is then
        // already paid and the callback is dropped.
        if (_flights.Remove(flight))
            callback?.Invoke();
    }

    public void OnLeavingScene()
    {
        foreach (var flight in _flights)
            flight.PayRest();

        _flights.Clear();
    }

    private async Task PayInSteps(Flight flight, int stepMilliseconds)
    {
        // Rounded up to whole units: 100 gives shares of 13, paid at steps 13 to 19, which leaves
        // 9 for PayRest at step 19. An amount of zero or less skips the loop.
        double share = Math.Ceiling(flight.Owed * SharePerStep);
        for (int step = 0; flight.Owed > 0; step++)
        {
            if (step >= FirstGivingStep)
                flight.Pay(share);

            // A share above the rest would overpay, so the rest goes out instead. An amount below
            // 1 is therefore paid at step 0.
            if (step == LastGivingStep || share > flight.Owed)
                flight.PayRest();
            else
                await Wait.Milliseconds(stepMilliseconds);
        }
    }

    /// <summary>
    /// Null sets no trigger, as for a Hard amount of 0 or 1.5, but the amount is still paid in
    /// steps.
    /// </summary>
    private static string? Trigger(CurrencyType currencyType, double amount) => (currencyType, amount) switch
    {
        (CurrencyType.Hard, 1) => "Single",
        (CurrencyType.Hard, 2) => "Multiple",
        (CurrencyType.Hard, > 2) => "Stack",
        (CurrencyType.Hard, _) => null,
        (CurrencyType.TokenCurrency, > 1) => "Stack",
        (CurrencyType.TokenCurrency, _) => "Single",
        _ => "Start",
    };

    private Animator GetAvailableAnimator(CurrencyType currencyType)
    {
        if (!Enum.IsDefined(currencyType))
            throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null);

        if (_available[(int)currencyType].TryDequeue(out var free))
        {
            free.Object.Active = true;
            return free;
        }

        var copy = Scenes.Spawn(Template(currencyType), Layer);
        var animator = copy.Get<Animator>();
        // Attached only at spawning; attaching it again on reuse would queue the animator twice.
        copy.Get<AnimationEventListener>().OnAnimationEvent += () => OnReleaseAnimation(animator, currencyType);
        return animator;
    }

    private void OnReleaseAnimation(Animator animator, CurrencyType currencyType) =>
        _available[(int)currencyType].Enqueue(animator);

    /// <summary>What one flown credit still owes to the wallet it started with.</summary>
    private sealed class Flight(CurrencyManager wallet, CurrencyType currency, double amount, string source)
    {
        public double Owed { get; private set; } = amount;

        public void Pay(double share)
        {
            // Lowered before the wallet is called, so that nothing set off by the payment can pay
            // this share again.
            Owed -= share;
            wallet.Source(currency, share, source, isInstant: true, callback: null, isRecurring: true);
        }

        public void PayRest()
        {
            if (Owed > 0)
                Pay(Owed);
        }
    }
}
