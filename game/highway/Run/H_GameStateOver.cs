namespace Vavire.Game;

/// <summary>The run is settled: its loot is in the profile, and a result screen leads on.</summary>
public sealed class H_GameStateOver : SharedState<H_GameStateController, H_GameStateOver>
{
    /// <summary>A press began while the result was coming in; its release skips the rest.</summary>
    bool hasTouchEnter;

    public override void enter(H_GameStateController run)
    {
        run.creditLoot();
        run.hasResultAnimOver = true;
        GameData.hasPassHighwayTutorial = true;
        GameData.saveAllData();
        hasTouchEnter = false;
        H_ZombieCreator.instance.destroyAll();
        GameController.countGameOver();
    }

    public override void update(H_GameStateController run, float deltaTime)
    {
        if (!run.hasPassedThisLevel || run.hasResultAnimOver || UISwitcher.instance.isUIChanging)
        {
            return;
        }

        hasTouchEnter |= Tap.began;
        if (hasTouchEnter && Tap.ended)
        {
            UIGameComplete.instance.forceShowResult();
            run.onResultAnimEnd();
        }
    }

    public override void onButtonClick(H_GameStateController run, MyButton button)
    {
        if (UIGameComplete.instance.hasTemplate)
        {
            onCompleteClick(run, UIGameComplete.instance.uiGetter, button);
        }

        if (UIGameFailed.instance.hasTemplate)
        {
            onFailedClick(UIGameFailed.instance.uiGetter, button);
        }
    }

    static void onCompleteClick(H_GameStateController run, UIGameCompleteGetter screen, MyButton button)
    {
        if (button == screen.btRetry)
        {
            retry();
        }
        else if (button == screen.btNext)
        {
            GameController.loadMenuScene();
        }
        else if (button == screen.btLottery)
        {
            run.enableFog(false);
            if (!GameController.hasCurrentMissionFreeLottery())
            {
                UILottery.instance.freeRotate();
            }

            UISwitcher.instance.changeUI(UILottery.instance);
        }
    }

    static void onFailedClick(UIGameFailedGetter screen, MyButton button)
    {
        if (button == screen.btExit)
        {
            GameController.loadMenuScene();
        }
        else if (button == screen.btRestart)
        {
            GameController.loadCarportScene();
        }
    }

    static void retry()
    {
        // Winning moved the career on to the next mission, except after the last.
        if (!GameController.isFinnalMission())
        {
            GameController.setCareerLevel(GameController.getCareerLevel() - 1);
        }

        if (GameController.getCareerLevel() >= GameController.RocketCarportUnlockedMission)
        {
            GameController.loadCarportScene();
        }
        else
        {
            UISwitcher.instance.loadScene(GameController.SCENE_LOADING);
        }
    }
}
