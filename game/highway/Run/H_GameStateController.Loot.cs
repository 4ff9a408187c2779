/*
 * Rolls the loot a run drops, counts it and pays it into the profile. A drop either goes straight
 * to keep or is sent flying to a button or gauge on the HUD, and onButtonGetSth passes what it
 * receives on to keep. There it joins the run's totals, or goes directly to the car or the ammo
 * gauge. creditWinnings moves the totals into GameData, and credited remembers how much has
 * already gone across.
 */
namespace Vavire.Game;

// What a run wins and what it spends.
public sealed partial class H_GameStateController
{
    const int PERCENT = 100;

    public int handGrenadeAdd;
    public int landmineAdd;
    public int buySpeedUpCount;

    (int money, int healthBags, int handGrenades, int landmines) credited;

    protected override BonusType lastLootKind => BonusType.SPEED_UP;

    /// <summary>
    /// Rises by one fixed step for each fill-up counted in buySpeedUpCount: with a factor_b of 100
    /// and a base of 50, the prices run 100, 150, 200.
    /// </summary>
    public int getSpeedUpPrice() => GameController.speedUpBasePrice_factor_b + GameController.speedUpBasePrice * buySpeedUpCount;

    public void showSpeedUpPurcaseSure() => showOffer($"{getSpeedUpPrice()} Fill Up?", isDialog: true);

    /// <summary>Moves into the profile whatever of the run's loot is not there yet.</summary>
    public override void creditWinnings()
    {
        // Only the growth since the last call is added, so a repeated call pays nothing twice:
        // with 50 credited and a total of 80, it adds 30.
        GameData.money += moneyAdd - credited.money;
        GameData.healthBags += healthBagsAdd - credited.healthBags;
        GameData.handGrenades += handGrenadeAdd - credited.handGrenades;
        GameData.landmines += landmineAdd - credited.landmines;
        credited = (moneyAdd, healthBagsAdd, handGrenadeAdd, landmineAdd);
    }

    public void refreshHealthBagNum() => hud.refreshHealthBagNum(healthBagsAdd + GameData.healthBags);

    public override void onButtonGetSth(BonusType type, int count, MyButton? bt)
    {
        keep(type, count);
        bt?.Node.Get<ClipPlayer>()?.Play(PickupQueue.RECEIVE_CLIP);
    }

    protected override void drop(BonusType type, Vector2 countRange, UIBonusHint hint)
    {
        float roll = Chance.Range(countRange.X, countRange.Y);
        int count = Maths.RoundToInt(roll);
        hint.setAddCount(count);
        switch (type)
        {
            case BonusType.HEALTH_BAG:
                flyToButton(hint, type, count, hud.uiGetter.btHealthAdd);
                break;
            case BonusType.SPEED_UP:
                flyToButton(hint, type, count, hud.uiGetter.btSpeedUp);
                break;
            case BonusType.AMMO:
                // Ammo takes the raw roll, not the rounded count, because it is a fraction of the
                // gauge: 0.25 becomes 25 percent, which keep divides back to 0.25. The clamp
                // grants at least 1 percent.
                flyToGauge(hint, Math.Clamp((int)(roll * PERCENT), 1, PERCENT));
                break;
            default:
                keep(type, count);
                hint.playAnim();
                break;
        }
    }

    void flyToGauge(UIBonusHint hint, int percent)
    {
        var target = hud.uiGetter.imgCollectProgress.Node.Position;
        hint.setAddPercent(percent);
        addButtonGetSth(BonusType.AMMO, percent, null, hint.playAnim(target.X, target.Y));
    }

    void keep(BonusType type, int count)
    {
        switch (type)
        {
            case BonusType.MONEY:
                moneyAdd += count;
                break;
            case BonusType.HAND_GRENADE:
                handGrenadeAdd += count;
                break;
            case BonusType.LAND_MINE:
                landmineAdd += count;
                break;
            case BonusType.HEALTH_BAG:
                healthBagsAdd += count;
                refreshHealthBagNum();
                break;
            case BonusType.AMMO:
                H_Collector.instance.addAmmoProgress((float)count / PERCENT);
                break;
            case BonusType.SPEED_UP:
                car.addSpeedUp(count);
                break;
        }
    }
}
