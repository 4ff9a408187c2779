namespace Vavire.Game;

/// <summary>The blast of a rocket, a grenade, a mine or a barrel.</summary>
public static class Explosion
{
    /// <summary>From this far away a blast shakes the view only a little.</summary>
    const float DISTANT = 20f;

    /// <summary>Damages everything within the radius, the more the nearer it is.</summary>
    /// <param name="centre">Where it goes off.</param>
    /// <param name="radius">How far it reaches.</param>
    /// <param name="damage">The damage at its edge.</param>
    /// <param name="beforeHit">Marks each victim with the kind of kill that it would be.</param>
    public static void blast(Vector3 centre, float radius, float damage, Action<CollideObject> beforeHit)
    {
        // A blast that sets off a barrel runs a second one inside itself, so each needs a list of its own.
        List<Collider> reached = [];
        Physics.OverlapSphere(centre, radius, reached);
        foreach (var collider in reached)
        {
            if (collider.IsRunning && collider.Node.Get<CollideObject>() is { } victim)
            {
                beforeHit(victim);
                victim.onExplosion(victim.Node.Position - centre, damage * Rocket.calcDamageFacotr(centre, victim, radius));
            }
        }

        CameraController.instance.shakeExplode(isLittle: centre.LengthSquared() >= DISTANT * DISTANT);
        AudioController.instance.play(AudioType.EXPLODE);
    }
}
