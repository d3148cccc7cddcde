namespace Tidewell.Store;

/// <summary>What a store item that is paid with money or gems gives.</summary>
public enum StoreItemType
{
    Spin,
    MiniPack,
    MidiPack,
    MaxiPack,
    MegaPack,
    TutorialPack,
    AdCoupon,
}
