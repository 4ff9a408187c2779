namespace Vavire.Game;

/// <summary>The result screen. Entering it pays the match's winnings into the profile.</summary>
public sealed class GameStateOver : SharedState<GameStateController, GameStateOver>
{
    /// <summary>A press began while the victory screen was counting up; its release cuts the count short.</summary>
    bool hasTouchEnter;

    public override void enter(GameStateController match)
    {
        match.creditWinnings();
        hasTouchEnter = false;
        WeaponController.instance.ceaseFire();
        FactoryController.instance.destroyAllType(ObjectType.ZOMBIE_L1);
        FactoryController.instance.destroyAllType(ObjectType.ZOMBIE_L2);
        FactoryController.instance.destroyAllType(ObjectType.ZOMBIE_L3);
        ZombieListGetter.instance.reset();
        GameController.countGameOver();
        AttackRange.instance.hide();
    }

    public override void update(GameStateController match, float deltaTime)
    {
        if (!match.isVictory || match.hasResultAnimOver || UISwitcher.instance.isUIChanging)
        {
            return;
        }

        hasTouchEnter |= Tap.began;
        if (hasTouchEnter && Tap.ended)
        {
            UIGameComplete.instance.forceShowResult();
            match.onResultAnimEnd();
        }
    }

    public override void onButtonClick(GameStateController match, MyButton button)
    {
        var won = UIGameComplete.instance.uiGetter;
        var lost = UIGameFailed.instance.uiGetter;
        if (button == won?.btRetry)
        {
            retry();
        }
        else if (button == won?.btLottery)
        {
            UISwitcher.instance.changeUI(UILottery.instance);
        }
        else if (button == won?.btNext || button == lost?.btExit || button == lost?.btContinue)
        {
            GameController.loadMenuScene();
        }
        else if (button == lost?.btRestart)
        {
            GameController.loadCarportScene();
        }
    }

    static void retry()
    {
        if (!GameController.isFinnalMission())
        {
            GameController.setCareerLevel(GameController.getCareerLevel() - 1);
        }

        if (GameController.getCareerLevel() > 1)
        {
            GameController.loadCarportScene();
        }
        else
        {
            UISwitcher.instance.loadScene(GameController.SCENE_LOADING);
        }
    }
}
