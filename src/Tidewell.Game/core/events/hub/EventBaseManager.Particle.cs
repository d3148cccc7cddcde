/*
 * Adds the particle event, whose type lives outside the Tidewell namespaces.
 */
using ParticleEffects.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public ParticleSystemStoppedEvent ParticleSystemStoppedEvent { get; } = new();
}
