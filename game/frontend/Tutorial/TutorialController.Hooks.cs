using static Vavire.Game.TutorialType;

namespace Vavire.Game;

// What play and the screens report. Each hook only proposes its step: the gate decides.
public sealed partial class TutorialController
{
    const int FIRST_HEAVY_WEAPON = (int)GreatWeaponType.ROCKET;
    const int ZOMBIES_THAT_CALL_FOR_NITRO = 3;
    const int SUB_KIND_FEMALE = 1;
    const int SUB_KIND_FAT = 2;

    /// <summary>How far the view may be off a side and still count as facing it, in degrees.</summary>
    const float FACING_TOLERANCE = 22.5f;

    // Places in the viewport. The screens are laid out to have the right thing at each.
    static readonly Vector2 HEALTH_BAR = new(0.3f, 0.9f);
    static readonly Vector2 AMMO_BAR = new(0.4f, 0.1f);
    static readonly Vector2 ITEM_BUTTONS = new(0.84625f, 0.6625f);
    static readonly Vector2 NITRO_BUTTON = new(0.5f, 0.13f);
    static readonly Vector2 AMMO_GAUGE = new(0.95f, 0.7f);
    static readonly Vector2 TASK_STARS = new(0.1798941f, 0.5430921f);
    static readonly Vector2 SPIN_COUNT = new(0.1392761f, 0.5779887f);
    static readonly Vector2 GARAGE_PLAY_BUTTON = new(0.89375f, 0.15f);

    /// <summary>For each side of the car, the zombie that last came near from there.</summary>
    readonly Zombie?[] directionsNearZombies = new Zombie?[CarSides.COUNT];

    public void onHighwayEnter() => startNewTutroial(H_WELCOM);

    public void onHighwayStart() => startNewTutroial(GameData.isHighwayButtonCtrl ? H_LEFT_RIGHT_BUTTON : H_TILT);

    public void onHighwayAppearBlock(H_RoadBlock block) => startAbove(H_HINT_BLOCK, block.Node, height: 1);

    public void onHighwayAppearBonusZombie(Node zombie) => startAbove(H_HINT_ZOMBIE_BONUS, zombie, height: 1);

    public void onHighwayCollectFull() => startNewTutroial(H_HINT_FIRE);

    public void onHighwayZombieCatch(Node? zombie, int hangingCount)
    {
        if (zombie != null && hangingCount <= 1)
        {
            startAbove(H_HINT_ZOMBIE_ATTACK, zombie, height: 2);
        }
        else if (zombie != null && hangingCount >= ZOMBIES_THAT_CALL_FOR_NITRO)
        {
            startNewTutroial(H_SPEED_UP, NITRO_BUTTON);
        }
    }

    public void onHighwayCarCollide() => startNewTutroial(H_HINT_CAR_COLLIDE, HEALTH_BAR);

    public void onGunnerEnter() => startNewTutroial(G_WELCOM);

    public void onGunnerNightModeEnter() => startNewTutroial(HINT_NIGHT_VISION);

    public void onGunnerStart()
    {
        if (GameController.isHandLandItemUnlocked())
        {
            startNewTutroial(G_HINT_ITEM, ITEM_BUTTONS);
        }
        else if (!GameController.isRocketCarportUnlocked())
        {
            startNewTutroial(G_BUTTON_FIRE);
        }
        else if (GameData.boughtRocketList[GameData.currentRocketType])
        {
            // Somebody who quit in the garage may come without a heavy weapon, and could never switch to one.
            startNewTutroial(G_SWITCH_WEAPON);
        }
    }

    public void onGunnerZombieNear(Zombie zombie) => directionsNearZombies[(int)zombie.side] = zombie;

    public void onGunnerCameraLookDirection(Node camera)
    {
        const float SIDE_ANGLE = 360f / CarSides.COUNT;
        float yaw = camera.Angles.Y;
        int side = Maths.RoundToInt(yaw / SIDE_ANGLE);
        if (MathF.Abs(yaw - side * SIDE_ANGLE) < FACING_TOLERANCE && directionsNearZombies[side % CarSides.COUNT] is { } zombie)
        {
            startAbove(G_HINT_FIRE, zombie.Node, height: 2);
        }
    }

    public void onGunnerBonusZombieDie(Node zombie) => startAbove(G_HINT_BONUS_ZOMBIE, zombie, height: 2);

    public void onGunnerZombieHit(Zombie zombie)
    {
        (TutorialType step, float height) = (zombie.type, zombie.type2) switch
        {
            (ObjectType.ZOMBIE_L3, _) => (G_HINT_L3_ZOMBIE, 4),
            (ObjectType.ZOMBIE_L2, _) => (G_HINT_L2_ZOMBIE, 3),
            (ObjectType.ZOMBIE_L1, SUB_KIND_FAT) => (G_HINT_FAT_ZOMBIE, 2),
            (ObjectType.ZOMBIE_L1, SUB_KIND_FEMALE) => (G_HINT_FEMALE_ZOMBIE, 2),
            _ => (NULL_STAR, 0),
        };
        startAbove(step, zombie.Node, height);
    }

    public void onGunnerCarDamage(float remainPercent) => startNewTutroial(G_FIRST_BLOOD, HEALTH_BAR);

    public void onUseOffBullet() => startNewTutroial(G_RELOAD, AMMO_BAR);

    public void onSetLandmine() => endIfCurrent(G_LANDMIND);

    public void onSetHandGrenade() => endIfCurrent(G_HAND_GRENADE);

    public void onGameComplete() => startNewTutroial(GAME_COMPLETE, TASK_STARS);

    public void onLotteryShow()
    {
        // The lesson ends in a spin, so it waits for a visit with one in hand.
        if (UILottery.instance.state == UILottery.State.CAN_ROTATED)
        {
            startNewTutroial(LOTTERY_ENTER, SPIN_COUNT);
        }
    }

    public void onLotteryStartRotate() => endIfCurrent(LOTTERY_SLIDE_ROTATE);

    public void onLotteryNeedClaim() => startNewTutroial(LOTTERY_CLAIM);

    public void onLotteryNeedOnce() => startNewTutroial(LOTTERY_NEED_NOCE_MORE);

    public void onCarportEnter() => startNewTutroial(CARPORT_ENTER);

    public void onCarportCanPlay() => startNewTutroial(CARPORT_PLAY, GARAGE_PLAY_BUTTON);

    /// <summary>Called for every page of the upgrade screen; only the one that sells the first heavy weapon will do.</summary>
    public void onRocketViewEnter()
    {
        if (P_UIUpgrade.instance is
            {
                upgradeType: P_UIUpgrade.UIUpgradeType.ROCKET,
                currentSubType: FIRST_HEAVY_WEAPON,
                state: P_UIUpgrade.State.UNLOCKED_NOT_BOUGHT,
            })
        {
            startNewTutroial(ROCKET_BUY);
        }
    }

    public void onMainMenuShowAndEnlessHint() => startNewTutroial(PRESS_ENDLESS_MODE_BUTTON);

    public void onUIModeEnter() => startNewTutroial(ENTER_MODE_SELECT);

    void startAbove(TutorialType step, Node subject, float height)
    {
        if (canStartNewTutorial(step))
        {
            startNewTutroial(step, world2sceenPos(subject.Position + Vector3.UnitY * height));
        }
    }

    void endIfCurrent(TutorialType step)
    {
        if (currentTutorialType == step)
        {
            endCurrentTutoial();
        }
    }
}
