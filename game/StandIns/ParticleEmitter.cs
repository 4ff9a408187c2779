/*
 * Carries two numbers on a component, without acting on them itself.
 */
namespace Vavire.Game;

public class ParticleEmitter : Component { public float Duration; public float StartLifetime; }
