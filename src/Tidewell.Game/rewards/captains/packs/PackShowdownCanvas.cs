using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>
/// One kept pack up close: its size, its cards and its cooldown. While no pack cools down its button starts this one;
/// once one does, the button opens the pack for the gems that its time still to run is worth.
/// </summary>
public sealed class PackShowdownCanvas : UIPanel
{
    private readonly CancellationSlot _countdown = new();
    private int _gemCost;
    private int _cardIndex;

    public required IReadOnlyDictionary<PackLevel, Sprite?> PackLooks { get; init; }
    public required Image Pack { get; init; }
    public required Label Header { get; init; }
    public required Label TotalCount { get; init; }
    public required Label GuaranteedCount { get; init; }
    public required Label Cooldown { get; init; }
    public required Label ButtonHeader { get; init; }
    public required SceneObject GemCostParent { get; init; }
    public required Label GemCost { get; init; }

    /// <summary>The open-now price in gems.</summary>
    public int Price => _gemCost;

    /// <summary>The place of the shown pack in the saved list.</summary>
    public int CardIndex => _cardIndex;

    private static List<ManagerPackData> Packs => MiniGameManager.Instance.MiniGameData.SharedData.ManagerPackData;

    private static bool AnyStarted => Packs.Exists(pack => pack.IsStarted);

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    /// <summary>The price of so many seconds of cooldown: 10 gems an hour, a part hour by its whole minutes, rounded up.</summary>
    public static int PriceOf(int secondsLeft) =>
        MiniGameManager.GEM_COST_PER_HOUR * (secondsLeft / 3600)
        + (int)Math.Ceiling(MiniGameManager.GEM_COST_PER_HOUR * (secondsLeft % 3600 / 60) / 60.0);

    /// <summary>Hours, minutes and seconds, each only when there are some.</summary>
    public static string TimeLeft(int secondsLeft)
    {
        string hours = secondsLeft >= 3600 ? $"{secondsLeft / 3600}{Text("countdown_hour_ab")} " : "";
        string minutes = secondsLeft % 3600 >= 60 ? $"{secondsLeft % 3600 / 60}{Text("countdown_minute_ab")} " : "";
        string seconds = secondsLeft % 60 >= 1 ? $"{secondsLeft % 60}{Text("countdown_second_ab")} " : "";
        return hours + minutes + seconds;
    }

    public void OpenCardShowdown(int i)
    {
        // An empty slot has no pack to show.
        if (i < 0 || i >= Packs.Count)
            return;

        var token = _countdown.Renew();
        _cardIndex = i;
        UIManager.Instance.OpenUIPanel(nameof(PackShowdownCanvas));

        var pack = Packs[i];
        var row = CardPackManager.Instance.GetPackData(pack.Level);
        Header.Text = $"{pack.Level} {Text("card_deck_pack")}";
        Pack.Sprite = pack.Level is >= PackLevel.Mini and <= PackLevel.Mega
            ? PackLooks[pack.Level]
            : throw new ArgumentOutOfRangeException(nameof(i), pack.Level, "A kept pack is Mini, Midi, Maxi or Mega.");

        bool started = AnyStarted;
        ButtonHeader.Text = Text(started ? "card_button_open" : "card_button_start");
        GemCostParent.Active = started;
        Cooldown.Text = $"{row.Cooldown}{Text("countdown_hour_ab")}";
        TotalCount.Text = row.Count.ToString(CultureInfo.InvariantCulture);
        GuaranteedCount.Text = (row.PackContent.Rare + row.PackContent.Epic).ToString(CultureInfo.InvariantCulture);
        _gemCost = 0;
        if (!started)
            return;

        if (pack.IsStarted)
        {
            CountDown(SecondsLeft(pack, row), token).Forget();
            return;
        }

        GemCostParent.Active = true;
        _gemCost = row.Cooldown * MiniGameManager.GEM_COST_PER_HOUR;
        GemCost.Text = _gemCost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The main button: starts this pack's cooldown, or opens it.</summary>
    public void OnClick()
    {
        var pack = Packs[_cardIndex];
        var row = CardPackManager.Instance.GetPackData(pack.Level);
        if (AnyStarted)
        {
            GeneralManager.Instance.OnUIButtonClick("PackShowdownOpenButton");
            CloseCardShowdown();
            MiniGameManager.Instance.CollectManagerPack(_cardIndex, _gemCost);
            return;
        }

        GeneralManager.Instance.OnUIButtonClick("PackShowdownStartButton");
        pack.OpeningDate = ManagerPackData.Format(Now);
        EventBaseManager.Instance.MiniGameDataChangedEvent.Send();
        CountDown(SecondsLeft(pack, row), _countdown.Renew()).Forget();
    }

    /// <summary>Counts the cooldown down by the clock, so that time away from the game counts too.</summary>
    public async Task CountDown(int secondsLeft, CancellationToken cancellationToken)
    {
        var end = Now.AddSeconds(secondsLeft);
        GemCostParent.Active = true;
        ButtonHeader.Text = Text("card_button_open");
        while (true)
        {
            if (secondsLeft < 1)
            {
                Cooldown.Text = Text("card_deck_available");
                GemCostParent.Active = false;
                ButtonHeader.Text = Text("card_button_collect");
                _gemCost = 0;
                return;
            }

            if (cancellationToken.IsCancellationRequested)
                return;

            _gemCost = PriceOf(secondsLeft);
            GemCost.Text = _gemCost.ToString(CultureInfo.InvariantCulture);
            Cooldown.Text = TimeLeft(secondsLeft);
            if (await Wait.Milliseconds(1000, cancellationToken).WasCancelled())
                return;

            secondsLeft = (int)(end - Now).TotalSeconds;
        }
    }

    public void CloseCardShowdown()
    {
        if (UIManager.Instance.IsOnTop(nameof(PackShowdownCanvas)))
            ClosePanel();
    }

    public override void PreOpen()
    {
    }

    public override void OnOpen()
    {
    }

    public override void PreClose()
    {
    }

    public override void OnClose() => _countdown.Cancel();

    protected override void OnDestroyed() => _countdown.Cancel();

    private static int SecondsLeft(ManagerPackData pack, CardPackData row)
    {
        var now = Now;
        return (int)(row.Cooldown * 3600 - (now - pack.OpenedAt(now)).TotalSeconds);
    }
}
