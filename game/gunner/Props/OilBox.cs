/*
 * Takes damage like any prop, and sets off a blast at its own position once its health is gone.
 */
namespace Vavire.Game;

/// <summary>An oil barrel. It explodes when it is destroyed, and what that kills counts for no weapon.</summary>
public sealed class OilBox : AccessedSceneObject
{
    public override void onShoot(Vector3 point, float damage)
    {
        base.onShoot(point, damage);
        AudioController.instance.play(AudioType.SHOOT_OILBOX);
    }

    public override void onFlameBurn(float damagePerSecond) => burn(damagePerSecond);

    public override void onLaserHit(float damagePerSecond) => burn(damagePerSecond);

    protected override void updateProperty()
    {
        var match = GameStateController.instance;
        var row = match.isEndless
            ? OthersPropertyData.getOilBoxPropertyByIndex(match.endlessStage)
            : OthersPropertyData.getCareerOilBoxProperty();
        if (row != null)
        {
            takeRow(row);
        }
    }

    protected override void onInternalOver()
    {
        // The barrel leaves play before it explodes. Its health is already spent, so when a second
        // barrel goes off in this blast and reaches back, takeDamage ignores it and the chain
        // ends.
        base.onInternalOver();
        explosion();
    }

    /// <summary>
    /// Clears any mark that an earlier weapon left on the victim.
    /// </summary>
    protected override void onInternalKillOther(CollideObject other) => other.dieType = ZombieDieType.NULL;
}
