namespace ParticleEffects.Events;

// Particle effects.

public sealed class ParticleSystemStoppedEvent : IEvent<ParticleEffect>;
