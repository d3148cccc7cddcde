namespace Tidewell.Economy;

/// <summary>A pile of bills under a label. A click, or a captain who has learned to, sends it flying to the HUD.</summary>
public abstract class BankRollPile : CashPile
{
    protected const string CollectSource = "CollectCashPile";

    private const float FirstFlightSeconds = 0.6f;
    private const float LastFlightSeconds = 0.2f;
    private const int BatchPauseMilliseconds = 100;
    private const int ShowDelayMilliseconds = 600;
    private const int AutoCollectDelayMilliseconds = 1000;
    private const int AutoCollectAbility = 1;

    private static readonly Vector3 TickerOffset = new(0, 5, 0);

    /// <summary>The sizes of the pile, smallest first. At most one shows.</summary>
    public required IReadOnlyList<BankRollGameObject> BankRolls { get; init; }

    public required BoxCollider BoxCollider { get; init; }

    public required Canvas CashPileCanvas { get; init; }

    public required Label AmountText { get; init; }

    /// <summary>The area that earned the money, whose captain may collect it.</summary>
    protected abstract ActivityAreaEnum Area { get; }

    protected static CurrencyPrivateData Saved => CurrencyManager.Instance.CurrencyData.Data;

    private BankRollGameObject? ShownRoll => BankRolls.FirstOrDefault(roll => roll.Object.ActiveInHierarchy);

    public override bool IsPileActive() => ShownRoll != null;

    public void CollectCashPile()
    {
        // A captain may come for a pile that the player has just taken.
        if (IsBeingMoved || ShownRoll is not { } roll)
            return;

        IsBeingMoved = true;
        CashPileManager.Instance.CheckCashPiles();
        BoxCollider.Enabled = false;
        CashPileCanvas.Object.Active = false;

        double amount = PayOut();
        MoneyCollectAnimation(roll).Forget();
        TickerTextManager.Instance.SpawnTicker(amount, Object.Position + TickerOffset);
    }

    /// <summary>Moves the saved amount to the wallet, reports it, and answers what it was.</summary>
    protected abstract double PayOut();

    protected async Task WaitForShowing()
    {
        await Wait.While(() => IsBeingMoved);
        await Wait.Milliseconds(ShowDelayMilliseconds);
    }

    protected void Show(int size, string label)
    {
        for (int i = 0; i < BankRolls.Count; i++)
            BankRolls[i].Object.Active = i == size;

        AmountText.Text = label;
        CashPileCanvas.Object.Active = true;
        BoxCollider.Enabled = true;
        CashPileManager.Instance.CheckCashPiles();
        AutoCollectCashPile().Forget();
    }

    private async Task AutoCollectCashPile()
    {
        var captain = CaptainManager.Instance.Captains.FirstOrDefault(captain => captain.EligibleActivityArea == Area);
        if (captain?.SecondAbility != AutoCollectAbility || captain.CaptainData.Level < captain.SecondAbilityLevel)
            return;

        await Wait.Milliseconds(AutoCollectDelayMilliseconds);
        CollectCashPile();
    }

    private async Task MoneyCollectAnimation(BankRollGameObject roll)
    {
        AudioManager.Instance.PlaySound(GeneralAudios.CollectCashPileSfx);

        int count = roll.Moneys.Count;
        int batch = count / 10 + 1;
        float seconds = FirstFlightSeconds;
        var target = Camera.Main!.ScreenToWorld(UIManager.Instance.MainHudMoneyIcon.Position.AsVector2());
        for (int first = 0; first < count; first += batch)
        {
            for (int bill = first; bill < Math.Min(first + batch, count); bill++)
                roll.MoveMoney(bill, target, seconds);

            await Wait.Milliseconds(BatchPauseMilliseconds);
            seconds -= (FirstFlightSeconds - LastFlightSeconds) / count;
        }

        roll.Object.Active = false;
        IsBeingMoved = false;
    }
}
