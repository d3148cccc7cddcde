namespace Tidewell.Economy;

/// <summary>The four currencies: money, gems, keys and tokens.</summary>
public enum CurrencyType { Soft, Hard, KeyCurrency, TokenCurrency }

/// <summary>The captain chest, the sailor chest and the free chest.</summary>
public enum ChestType { AType = 1, BType, CType }

/// <summary>The three sizes of time skip. <see cref="TimeSkipController"/> knows how long each really is.</summary>
public enum TimeSkipType { ThirtyMin, OneHour, TwoHour }

/// <summary>What a stop on an event map's reward road pays.</summary>
public enum EventMapRewardType { Key, Gem, CommonCard, RareCard, EpicCard, FreeChest, SailorChest, CaptainChest, Multi }
