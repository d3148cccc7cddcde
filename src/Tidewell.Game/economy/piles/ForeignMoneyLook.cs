namespace Tidewell.Economy;

/// <summary>The label and the bills of a cash pile on a map with money of its own.</summary>
public sealed record ForeignMoneyLook(Image Bubble, Sprite BubbleSprite, Image Icon, Sprite IconSprite, Mesh BillMesh)
{
    public void Apply(IEnumerable<BankRollGameObject> rolls)
    {
        Bubble.Sprite = BubbleSprite;
        Icon.Sprite = IconSprite;
        foreach (var bill in rolls.SelectMany(roll => roll.Moneys))
            bill.Mesh = BillMesh;
    }
}
