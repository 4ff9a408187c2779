/*
 * Supplies the grenade's part of the drag that ItemSetter runs: pickUp shows the marker, follow
 * moves it, and release blasts at its last position and spends one grenade. A cancelled drag only
 * hides the marker, so it costs nothing.
 */
namespace Vavire.Game;

/// <summary>Throws hand grenades: a marker follows the drag, and the grenade goes off there at once on release.</summary>
public sealed class HandGrenadeSetter() : ItemSetter<HandGrenadeSetter>(ItemType.HAND_GRENADE)
{
    /// <summary>The marker. It lies in its xy plane.</summary>
    public Node target = null!;
    public float damageRange = 5;
    public float damage = 5;

    protected override MyButton btHolder => UIPlaying.instance.uiGetter.btHandGrenade;

    protected override void OnStart()
    {
        base.OnStart();
        // A missing row leaves the default damage and range in place.
        if (GameController.isPropertyGetFromDataStore && OthersPropertyData.getCareerHandGrenadeProperty() is { } row)
        {
            damage = row.damage;
            damageRange = row.damageRadius;
        }
    }

    protected override bool pickUp()
    {
        target.SetActive(true);
        return true;
    }

    protected override void follow(Ray pointer)
    {
        bool isOnSurface = Physics.Raycast(pointer, out var hit);
        // The small lift along the normal keeps the marker from sinking into the surface. With no
        // hit it hangs 40 units along the ray.
        target.Position = isOnSurface ? hit.Point + hit.Normal * LIFT : pointer.At(SKY_DISTANCE);
        // Facing along the normal lays the marker flat on a floor or a wall; in the open it faces
        // back along the ray.
        target.Forward = isOnSurface ? hit.Normal : -pointer.Direction;
    }

    protected override void release()
    {
        putBack();
        FactoryController.instance.create(ObjectType.PARTICLE_EXPLOSION, target.Position);
        // The callback marks each victim with the grenade as its cause of death.
        Explosion.blast(target.Position, damageRange, damage, victim => victim.dieType = ZombieDieType.HAND_GREADE);
        spend();
        TutorialController.instance.onSetHandGrenade();
    }

    protected override void putBack() => target.SetActive(false);
}
