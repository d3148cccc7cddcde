namespace Tidewell.UI;

/// <summary>One of the two figures under an area's name. It stands for one thing in a room and another at the dock.</summary>
public sealed record AreaFigure(Label Label, Image Icon, Sprite? RoomSprite, Sprite? DockSprite)
{
    public void ShowForRoom(string text) => (Label.Text, Icon.Sprite) = (text, RoomSprite);

    public void ShowForDock(string text) => (Label.Text, Icon.Sprite) = (text, DockSprite);
}
