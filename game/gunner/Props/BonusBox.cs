/*
 * Takes damage from shots, flames and lasers through its base class, and passes its loot tables to
 * the match's onBonus when its health runs out. Its numbers come from a property row, chosen by
 * stage in an endless run.
 */
namespace Vavire.Game;

/// <summary>A wooden crate that drops loot when it is broken.</summary>
public sealed class BonusBox : AccessedSceneObject
{
    public float probabilityBonus = 1;
    public float[] bonusProbabilityList = DefaultLoot.boxChances;
    public Vector2[] bonusCountRangeList = DefaultLoot.countRanges;

    public override void onShoot(Vector3 point, float damage)
    {
        base.onShoot(point, damage);
        AudioController.instance.play(AudioType.SHOOT_BOX);
    }

    /// <summary>
    /// burn scales by the frame time: 10 per second over a 0.02 s frame takes 0.2 health.
    /// </summary>
    public override void onFlameBurn(float damagePerSecond) => burn(damagePerSecond);

    public override void onLaserHit(float damagePerSecond) => burn(damagePerSecond);

    protected override void updateProperty()
    {
        var match = GameStateController.instance;
        var row = match.isEndless
            ? OthersPropertyData.getG_bonusBoxPropertyByIndex(match.endlessStage)
            : OthersPropertyData.getCareerG_bonusBoxProperty();
        // Without a row, or without a list in it, the present values stay.
        if (row != null)
        {
            takeRow(row);
            probabilityBonus = row.probabilityBonus;
            bonusProbabilityList = row.bonusWeightList ?? bonusProbabilityList;
            bonusCountRangeList = row.bonusCountRangeList ?? bonusCountRangeList;
        }
    }

    /// <summary>
    /// Replaces the base version to raise the effect by half the crate's height: a Y scale of 2
    /// lifts it by 1.
    /// </summary>
    protected override void onInternalOver()
    {
        createEffect(overCreateType, Node.Position + Vector3.UnitY * (Node.LocalScale.Y / 2));
        returnToPool();
        onInternalBonus();
        AudioController.instance.play(AudioType.BOX_SMASH);
    }

    void onInternalBonus() => GameStateController.instance.onBonus(Node.Position, bonusProbabilityList, bonusCountRangeList);
}
