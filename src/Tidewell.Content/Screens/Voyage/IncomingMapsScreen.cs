/*
 * Builds the dialog that shows the hidden port's picture, a text, a community link and a closing
 * button; the link row calls OpenCommunity, which looks the canvas up through UIManager at click
 * time, so Build keeps no reference to it.
 */
namespace Tidewell.Content;

/// <summary>What the last port's level-up leads to.</summary>
public static class IncomingMapsScreen
{
    public static IncomingMapsCanvas Build() => Kit.Panel(
        nameof(IncomingMapsCanvas),
        out var container,
        Kit.Rays(1080).At(0, 430),
        Kit.Dialog(
            "incoming_maps_header",
            Kit.ClosePanel,
            PortPictures.Postcard(PortPictures.Chart("HiddenPort"), height: 540),
            Kit.Body("incoming_maps_text", 42),
            Kit.LinkRow(_ => OpenCommunity(), ("link_community", GameSettings.Current.CommunityUrl)),
            Kit.Button(Role.Buy, "incoming_maps_close", Kit.ClosePanel).Sized(560, 148)))
        .Add(new IncomingMapsCanvas { Container = container });

    private static void OpenCommunity() => UIManager.Instance.GetUIPanel<IncomingMapsCanvas>().OpenDiscord();
}
