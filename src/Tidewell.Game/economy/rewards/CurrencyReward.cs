using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Tidewell.Economy;

/// <summary>What an order or a ship order pays: money, keys, tokens, chests, gems and produce.</summary>
public sealed class CurrencyReward
{
    private const int OpenedChestType = 1;
    private const int AnnouncedChestType = 3;
    private const string ChestCountPreference = "ChestCount";

    public double Cash { get; set; }

    public int Key { get; set; }

    public int Token { get; set; }

    /// <summary>Any number of chests opens one.</summary>
    public int Chest { get; set; }

    public int Gem { get; set; }

    public List<Pair<Produces, int>>? Produces { get; set; }

    [JsonIgnore]
    private IEnumerable<(double Amount, string Sprite, string Label)> Parts =>
    [
        (Cash, "<sprite index=1></size> ", "order_panel_currency_value"),
        (Token, "<sprite index=21></size> ", "order_panel_currency_tokens"),
        (Gem, "<sprite index=6></size> ", "order_panel_currency_gems"),
        (Chest, "<sprite index=12></size> ", "order_panel_currency_chest"),
        (Key, "<sprite index=7></size> ", "order_panel_currency_keys"),
    ];

    /// <summary>Pays every part. A doubled claim doubles each part, and money twice over.</summary>
    public void Collect(string source, bool isInstant, bool doubleRewards)
    {
        int factor = doubleRewards ? 2 : 1;
        var wallet = CurrencyManager.Instance;
        if (Cash > 0)
            wallet.SourceMoney(factor * (factor * Cash), source, isInstant);
        if (Token > 0)
            wallet.SourceTokenCurrency(Token * factor, source, isInstant);
        if (Gem > 0)
            wallet.SourceGem(factor * Gem, source, isInstant);
        if (Chest > 0)
            OpenChest();
        if (Key > 0)
            wallet.SourceKeyCurrency(factor * Key, source, isInstant);

        // Produce goes to the harbour's stock, always as a truck order's.
        foreach (var produce in Produces ?? [])
            ShipOrderManager.Instance.SourceStocks(produce.First, factor * produce.Second, "truck_order");
    }

    /// <summary>One entry for each part: its sprite and its amount, each followed by the separator.</summary>
    public string Text(string separator)
    {
        var text = new StringBuilder();
        foreach (var (amount, sprite, _) in Parts.Where(part => part.Amount > 0))
            text.Append(sprite).Append(CalcUtils.FormatNumber(amount)).Append(separator);
        foreach (var produce in Produces ?? [])
        {
            text.Append(CultureInfo.InvariantCulture, $"<sprite={ShipOrderManager.GetProduceSpriteIndex(produce.First)}> ")
                .Append(produce.Second.ToString(CultureInfo.InvariantCulture)).Append(separator);
        }

        return text.ToString();
    }

    /// <summary>The amounts, or the names of the parts beside them, line for line.</summary>
    public string OrderRewardText(bool isAmount, string separator)
    {
        if (isAmount)
            return Text(separator);

        var text = new StringBuilder();
        foreach (var (_, _, label) in Parts.Where(part => part.Amount > 0))
            text.Append(LocalizationManager.Instance.GetText(label)).Append(separator);
        foreach (var _ in Produces ?? [])
            text.Append(LocalizationManager.Instance.GetText("order_panel_currency_reward")).Append(separator);
        return text.ToString();
    }

    /// <summary>The look of the pile that shows this reward. Gems and chests alone have none.</summary>
    public OrderCashPileTypes GetRewardType()
    {
        if (Cash > 0)
            return Key > 0 ? OrderCashPileTypes.KeyCash : Token > 0 ? OrderCashPileTypes.CashToken : OrderCashPileTypes.Cash;
        if (Token > 0)
            return Key > 0 ? OrderCashPileTypes.KeyToken : OrderCashPileTypes.Token;
        if (Produces is [var first, ..])
        {
            return first.First is Orders.Produces.Bread or Orders.Produces.Apple or Orders.Produces.Tomato
                ? (OrderCashPileTypes)((int)first.First + (int)OrderCashPileTypes.Bread)
                : throw new ArgumentOutOfRangeException(nameof(Produces), first.First, "There is no such produce.");
        }

        throw new InvalidOperationException("Could not find the correct cash pile type");
    }

    /// <summary>Whether the reward has a look on a pile.</summary>
    public bool HasPileLook() => Cash > 0 || Token > 0 || Produces is { Count: > 0 };

    private static void OpenChest()
    {
        Scenes.Find<ChestUIManager>(includeInactive: true)?.ActivateFirstPhaseWithType(OpenedChestType, "order");
        int count = Preferences.GetInt(ChestCountPreference);
        EventBaseManager.Instance.ChestOpenEvent.Send(AnnouncedChestType, count, "order");
    }
}
