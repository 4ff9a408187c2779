/*
 * Sets off a blast when something enters the mine's trigger or when shots have used it up. Both
 * paths do nothing once the mine is no longer intact, so one mine cannot go off twice.
 */
namespace Vavire.Game;

/// <summary>A mine. A touch or a bullet sets it off; another explosion only removes it.</summary>
public sealed class Landmine : AccessedSceneObject
{
    public override void onShoot(Vector3 point, float damage)
    {
        if (!isIntact)
        {
            return;
        }

        // The base call can use the mine up, so isIntact is asked again afterwards to choose
        // between a hit sound and the blast.
        base.onShoot(point, damage);
        if (isIntact)
        {
            AudioController.instance.play(AudioType.SHOOT_OILBOX);
        }
        else
        {
            explosion();
        }
    }

    protected override void updateProperty()
    {
        if (OthersPropertyData.getCareerLandmineProperty() is { } row)
        {
            takeRow(row);
            // Half the trigger size: a row with 3 gives 1.5, which also becomes the x and z scale,
            // while the height stays.
            aimWidth = row.triggerSize / 2;
            Node.LocalScale = new Vector3(aimWidth, Node.LocalScale.Y, aimWidth);
        }
    }

    protected override void onInternalKillOther(CollideObject other) => other.dieType = ZombieDieType.LAND_MINE;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isIntact)
        {
            return;
        }

        // A touch does not pass through base.onShoot, so this path empties the health, returns the
        // mine to its pool and creates the effect itself.
        healthFlag = 0;
        returnToPool();
        createEffect(ObjectType.PARTICLE_EXPLOSION, Node.Position);
        explosion();
    }
}
