/*
 * Counts shots and kills, and moves loot from a drop into the player's stock. drop rolls an
 * amount: money is booked at once, while the rest goes to flyToButton with its HUD button, and
 * onButtonGetSth books ammo and items. An item's stock lies in two counters, one saved in GameData
 * and one for this match, which savedStock and foundStock hand out by reference. creditWinnings
 * adds the match's money and items to the profile.
 */
namespace Vavire.Game;

// What the match has earned: kills, hits, coins and items. The profile gets them when the match is over.
public sealed partial class GameStateController
{
    public int killed;
    /// <summary>
    /// Found in this match and not yet in GameData; foundStock gives access to it by item type.
    /// </summary>
    public int handGrenadesAdd;
    public int landminesAdd;

    public int totalShootCount { get; private set; }

    public int shootHitCount { get; private set; }

    protected override BonusType lastLootKind => BonusType.AMMO;

    public void onShoot(bool isHit)
    {
        totalShootCount++;
        shootHitCount += isHit ? 1 : 0;
    }

    /// <summary>
    /// The cast forces a float division: 3 hits in 4 shots give 0.75, where integers would give 0.
    /// </summary>
    public float getHitRate() => totalShootCount == 0 ? 0 : (float)shootHitCount / totalShootCount;

    public void onZombieDie(Zombie zombie)
    {
        if (!zombie.isSelfExplode)
        {
            UIPlaying.instance.updateKilled(++killed);
        }
    }

    /// <summary>How many of an item the player has: those saved and those picked up in this match.</summary>
    public int getStock(ItemType item) => savedStock(item) + foundStock(item);

    /// <summary>Spends one item, a saved one before one that was picked up, and tells the tasks and the HUD.</summary>
    public void useItem(ItemType item)
    {
        // The ref picks the counter itself, so the decrement lands there: with 0 saved and 2
        // found, found becomes 1. getStock must be above 0 beforehand, or found drops to -1.
        ref int stock = ref savedStock(item) > 0 ? ref savedStock(item) : ref foundStock(item);
        stock--;
        refreshStock(item);
        TaskSystem.instance.onUseItem(item);
    }

    /// <summary>
    /// Must run once per match: the found counters are not cleared here, so a second call would pay
    /// them out again.
    /// </summary>
    public override void creditWinnings()
    {
        GameData.money += moneyAdd;
        foreach (var item in Enum.GetValues<ItemType>())
        {
            savedStock(item) += foundStock(item);
        }
    }

    public override void onButtonGetSth(BonusType type, int count, MyButton? bt)
    {
        if (type == BonusType.AMMO)
        {
            WeaponController.instance.addAmmo(count);
        }
        else
        {
            // MONEY must not get here, as it would be counted as mines; drop settles it earlier.
            var item = type switch
            {
                BonusType.HEALTH_BAG => ItemType.HEALTH_BAG,
                BonusType.HAND_GRENADE => ItemType.HAND_GRENADE,
                _ => ItemType.LANDMINE,
            };
            foundStock(item) += count;
            refreshStock(item);
        }

        if (bt != null)
        {
            bt.Node.Get<ClipPlayer>()?.Play(PickupQueue.RECEIVE_CLIP);
            AudioController.instance.play(AudioType.GET_ITEM);
        }
    }

    public void refreshStocks()
    {
        foreach (var item in Enum.GetValues<ItemType>())
        {
            refreshStock(item);
        }
    }

    public void refreshStock(ItemType item)
    {
        switch (item)
        {
            case ItemType.HEALTH_BAG:
                UIPlaying.instance.refreshHealthBagNum(getStock(item));
                break;
            case ItemType.HAND_GRENADE:
                UIPlaying.instance.refreshHandGrenadeNum(getStock(item));
                break;
            default:
                UIPlaying.instance.refreshLandmineNum(getStock(item));
                break;
        }
    }

    protected override void drop(BonusType type, Vector2 countRange, UIBonusHint hint)
    {
        int count = rollCount(countRange);
        hint.setAddCount(count);
        if (type == BonusType.MONEY)
        {
            moneyAdd += count;
            hint.playAnim();
            return;
        }

        if (type == BonusType.AMMO)
        {
            count = rollCount(countRange * WeaponController.instance.getGreatWeaponPropertyAmounts());
        }

        var hud = UIPlaying.instance.uiGetter;
        // AMMO takes the last arm and flies to the rocket button.
        var button = type switch
        {
            BonusType.HEALTH_BAG => hud.btHealthBag,
            BonusType.HAND_GRENADE => hud.btHandGrenade,
            BonusType.LAND_MINE => hud.btLandmine,
            _ => hud.btRocket,
        };
        flyToButton(hint, type, count, button);
    }

    /// <summary>
    /// A roll of 0.3 rounds to 0 and is lifted to 1, so a drop is never empty.
    /// </summary>
    static int rollCount(Vector2 range) => Math.Max(1, Maths.RoundToInt(Chance.Range(range.X, range.Y)));

    /// <summary>
    /// A new ItemType needs a case here and in foundStock; left to the default, it would make
    /// creditWinnings add the mines twice.
    /// </summary>
    static ref int savedStock(ItemType item)
    {
        switch (item)
        {
            case ItemType.HEALTH_BAG:
                return ref GameData.healthBags;
            case ItemType.HAND_GRENADE:
                return ref GameData.handGrenades;
            default:
                return ref GameData.landmines;
        }
    }

    ref int foundStock(ItemType item)
    {
        switch (item)
        {
            case ItemType.HEALTH_BAG:
                return ref healthBagsAdd;
            case ItemType.HAND_GRENADE:
                return ref handGrenadesAdd;
            default:
                return ref landminesAdd;
        }
    }
}
