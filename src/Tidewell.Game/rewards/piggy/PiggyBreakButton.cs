namespace Tidewell.Piggy;

/// <summary>The button that breaks the piggy. It is grey until there are enough gems inside.</summary>
public sealed class PiggyBreakButton
{
    public required PiecedButton Pieces { get; init; }

    public void Draw()
    {
        bool ready = PiggyBankManager.Instance.CanBeBroken;
        Pieces.Button.Interactable = ready;
        Pieces.ChangeColor(ready ? ButtonColors.Green : ButtonColors.Gray);
    }
}
