namespace Tidewell.UI;

/// <summary>One thing that an expansion asks for: white when the player has it, red when not.</summary>
public sealed record RequirementRow(SceneObject Root, Label Label)
{
    private static readonly Color Missing = new(1, 0.2f, 0.25f, 1);

    public void Show(bool isShown, string text, bool isMet)
    {
        Root.Active = isShown;
        Label.Text = text;
        Label.Color = isMet ? Color.White : Missing;
    }
}
