/*
 * Supplies the container views that ContainerGameObjectManager creates, one for each announced
 * container.
 */
namespace Tidewell.Dock;

public sealed class ContainerFactory : Factory<ContainerGameObject>;
