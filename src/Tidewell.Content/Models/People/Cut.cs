namespace Tidewell.Content;

/// <summary>What an outfit's top is, and so where its trim goes.</summary>
public enum Cut
{
    /// <summary>A badge on the chest.</summary>
    Shirt,
    Stripes,

    /// <summary>Open over a shirt of the trim's colour.</summary>
    Jacket,

    /// <summary>A safety vest, with sleeves of the trim's colour.</summary>
    Vest,

    /// <summary>The trousers come up in a bib.</summary>
    Overalls,
    Dress,

    /// <summary>A shirt, and a bag on the back.</summary>
    Rucksack,
}
