using Zimbrel.Engine.Particles;

namespace Zimbrel.Game.Ui;

/// <summary>Receives the events of the logo's animation.</summary>
public sealed class LogoAnimationEvents : Component
{
    public ParticleEffect particles = null!;

    public void TriggerParticles() => particles.Play();
}
