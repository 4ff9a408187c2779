namespace Vavire.Game;

/// <summary>A rocket in flight. It explodes on the first thing it meets, and not at all when it meets nothing.</summary>
public sealed class Rocket : Bullet
{
    /// <summary>An explosion's damage at its edge and at its centre, as factors.</summary>
    public static readonly Vector2 explodeDamageFactorRange = new(1, 1.5f);

    public RocketEmitter emitter = null!;
    public ParticleEmitter particleTrail = null!;

    protected override bool growsInFlight => true;

    /// <summary>The falloff of every explosion in the game.</summary>
    public static float calcDamageFacotr(Vector3 explodePos, CollideObject exploded, float radius)
    {
        float nearness = Maths.Clamp01(1 - Vector3.Distance(exploded.getCenter(), explodePos) / radius);
        float strength = GameStateController.instance.curveExplodeDamage.Evaluate(nearness);
        return Maths.Lerp(explodeDamageFactorRange.X, explodeDamageFactorRange.Y, strength);
    }

    public override void show()
    {
        base.show();
        particleTrail.Play();
    }

    public override void hide()
    {
        particleTrail.Stop();
        base.hide();
    }

    public override void onCollision(Hit hit)
    {
        FactoryController.instance.recycle(type, Node);
        FactoryController.instance.create(ObjectType.PARTICLE_EXPLOSION, hit.Point);
        Explosion.blast(
            hit.Point, emitter.property_damageRadius, emitter.property_damage, victim => victim.dieType = ZombieDieType.ROCKET);
    }

    protected override void onSpent() { }
}
