namespace Tidewell.Store;

/// <summary>A section of the store and its header in the scrolled list.</summary>
public sealed record ItemSection(StoreItemSections StoreItemSections, RectObject ItemRectTransform);
