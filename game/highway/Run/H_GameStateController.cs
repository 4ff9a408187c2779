namespace Vavire.Game;

/// <summary>The one controller of the highway scene: it owns the run's states, and hands them the player's input.</summary>
public sealed partial class H_GameStateController : MonoInstance<H_GameStateController>
{
    public const string FOG_SHOW_CLIP = "ui_fog_show";
    public const string FOG_HIDE_CLIP = "ui_fog_hide";

    const int STEER_CURVE_DIVISIONS = 100;

    /// <summary>Endless stages come in rounds of this many, and one of each round is at night.</summary>
    const int STAGES_PER_ROUND = 3;
    const int NIGHT_FLAG = 2;

    public UIBase[] uiList = [];
    public Node ojFog = null!;

    /// <summary>Steer factor to steering amount, both -1..1. It must rise all the way: a graze looks it up backwards.</summary>
    public Curve curveCarSteerFactor = null!;

    /// <summary>Shake power to the degrees a second at which the car's side lifts.</summary>
    public Curve curveCarRaiseSpeed2Power = null!;

    /// <summary>Distance from the tipping point, 0..1, to the share of gravity that acts on the tilt.</summary>
    public Curve curveCarRaiseAccelerate2Angle = null!;

    public MyCurve mCurveCarSteerFactor = null!;
    public StateMachine<H_GameStateController> stateMachine = null!;

    public bool isEndless;
    public int endlessStage;
    public bool isNightMode;
    public int[] endlessNightModeFlagList = [];

    /// <summary>Set by the tutorial: distance, spawning and the ammo gauge stand still while the car drives on.</summary>
    public bool isPauseGameProgress;
    public bool isLockBackButton;
    public bool isShowItemStore;

    static H_Car car => H_Car.instance;

    static H_UIPlaying hud => H_UIPlaying.instance;

    static UISwitcher switcher => UISwitcher.instance;

    public H_GameStateController() => pickups = new PickupQueue(onButtonGetSth);

    protected override void OnCreate()
    {
        base.OnCreate();
        mCurveCarSteerFactor = new MyCurve(curveCarSteerFactor, STEER_CURVE_DIVISIONS, true);
        stateMachine = new StateMachine<H_GameStateController>(this);
        foreach (var ui in uiList)
        {
            ui.registerExternalButtonEvent(onButtonClick, onButtonDown, onButtonUp);
        }

        isEndless = GameController.gameMode == GameMode.ENDLESS_H;
        if (isEndless)
        {
            DataParser.parseEndless_Highway();
            endlessNightModeFlagList = MathHelper.getRandomNoRepeatNums(STAGES_PER_ROUND)!;
            isNightMode = endlessNightModeFlagList[0] == NIGHT_FLAG;
            Platform.flurryEvent_onEnterHighwayEndless();
        }
        else
        {
            isNightMode = GameController.missionNightModeList[GameController.getCareerLevel()];
            Platform.flurryEvent_onEnterHighway(GameController.getCareerLevel());
        }

        GameData.hasFirstEnterGame = true;
        H_Data.initZombie();
    }

    protected override void OnStart()
    {
        stateMachine.initState(H_GameStatePrepare.getInstance());
        switcher.initUI(UIPrepare.instance);
        TutorialController.instance.onHighwayEnter();
        GameController.onBuyMoney = onBuyMoney;
        refreshHealthBagNum();
        prepareTasks();
        UIGameComplete.instance.onResultAnimStart = onResultAnimStart;
        UIGameComplete.instance.onResultAnimEnd = onResultAnimEnd;
        AudioController.instance.play(AudioType.HIGH_WAY);

        if (NightMode.instance.Exists())
        {
            NightMode.instance.setNightState(isNightMode ? NightMode.State.NIGHT : NightMode.State.DAY);
            ojFog.Get<Picture>()!.Enabled = !isNightMode;
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            if (Platform.isFullScreenSmallShowing())
            {
                Platform.hideFullScreenSmall();
                return;
            }

            if (!isLockBackButton && canChangeScreen && stateMachine.handleBackPress() && switcher.canBackTo())
            {
                switcher.backToLastUI();
            }
        }

        stateMachine.update(Time.Delta);
        pickups.update(Time.Delta);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (GameController.isHomePressPauseGame && !isLockBackButton)
        {
            stateMachine.handleHomePress();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameController.onBuyMoney = null;
        Time.Scale = 1;
    }

    public void onButtonClick(MyButton bt) => stateMachine.handleButtonClick(bt);

    public void onButtonDown(MyButton bt) => stateMachine.handleButtonDown(bt);

    public void onButtonUp(MyButton bt) => stateMachine.handleButtonUp(bt);

    public void enableFog(bool isEnable)
    {
        if (ojFog.Get<Picture>()!.Enabled != isEnable)
        {
            ojFog.Get<ClipPlayer>()!.Play(isEnable ? FOG_SHOW_CLIP : FOG_HIDE_CLIP);
        }
    }

    public void onNewStage()
    {
        if (endlessNightModeFlagList.Length == 0)
        {
            return;
        }

        bool isNight = endlessNightModeFlagList[endlessStage % endlessNightModeFlagList.Length] == NIGHT_FLAG;
        if (isNight == isNightMode)
        {
            return;
        }

        isNightMode = isNight;
        enableFog(!isNight);
        if (isNight)
        {
            NightMode.instance?.startLerpDay2Night();
        }
        else
        {
            NightMode.instance?.startLerpNight2Day();
        }
    }

    void prepareTasks()
    {
        if (isEndless)
        {
            UIPrepare.instance.enableTasksView(false);
            return;
        }

        var level = H_SectionController.instance.levelData;
        var tasks = H_TaskSystem.instance;
        tasks.init(level.levelTaskIndexList, level.levelTaskConditionList);
        UIPrepare.instance.enableTasksView(
            !GameController.isAddTutorial || TutorialController.instance.isTutorialCompleted(TutorialType.H_WELCOM));
        UIPrepare.instance.refreshTasks(tasks.getCurrentTaskLongNames(), tasks.getCurrentTaskConditons());
    }
}
