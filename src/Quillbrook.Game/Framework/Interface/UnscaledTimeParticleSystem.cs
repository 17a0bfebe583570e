namespace Quarn;

/// <summary>Keeps the particles at and below its object moving while game time is stopped.</summary>
public sealed class UnscaledTimeParticleSystem : Component
{
    private List<ParticleEmitter> particles = [];

    protected override void OnEnable()
    {
        particles = [.. Object.All<ParticleEmitter>()];
        particles.ForEach(emitter => emitter.IsDrivenByHand = true);
    }

    protected override void OnUpdate() => particles.ForEach(static emitter => emitter.Simulate(Time.UnscaledDelta));

    protected override void OnDisable() => particles.ForEach(emitter => emitter.IsDrivenByHand = false);
}
