namespace Vavire.Game;

/// <summary>Runs the tutorial's steps in one scene. Play and the screens tell it through its hooks what is happening.</summary>
public partial class TutorialController : MonoInstance<TutorialController>
{
    public const int TUTURIAL_AMOUNTS = (int)TutorialType.NULL_END;

    public bool isTutorialCompleted(TutorialType type) => (uint)type >= TUTURIAL_AMOUNTS || GameData.tutorialCompleteList[(int)type];

    public bool isAfterTutorialCompleted(TutorialType type) =>
        isTutorialCompleted(TutorialDataGetter.getTutorialData(type)?.needAfterTutorial ?? TutorialType.NULL_STAR);

    public void onHighwayEnter() { }

    public void onHighwayStart() { }

    public void onHighwayAppearBlock(Component block) { }

    public void onHighwayAppearBonusZombie(Node zombie) { }

    public void onHighwayCollectFull() { }

    public void onHighwayZombieCatch(Node? zombie, int hangingCount) { }

    public void onHighwayCarCollide() { }

    public void onGunnerEnter() { }

    public void onGunnerNightModeEnter() { }

    public void onGunnerStart() { }

    public void onGunnerZombieNear(ObjectBase zombie) { }

    public void onGunnerCameraLookDirection(Node camera) { }

    public void onGunnerBonusZombieDie(Node zombie) { }

    public void onGunnerZombieHit(ObjectBase zombie) { }

    public void onGunnerCarDamage(float remainPercent) { }

    public void onUseOffBullet() { }

    public void onSetLandmine() { }

    public void onSetHandGrenade() { }

    public void onGameComplete() { }

    public void onLotteryShow() { }

    public void onLotteryStartRotate() { }

    public void onLotteryNeedClaim() { }

    public void onLotteryNeedOnce() { }

    public void onCarportEnter() { }

    public void onCarportCanPlay() { }

    public void onRocketViewEnter() { }

    public void onMainMenuShowAndEnlessHint() { }

    public void onUIModeEnter() { }
}
