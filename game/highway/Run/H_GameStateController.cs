namespace Vavire.Game;

/// <summary>Owns one highway run: sets up its tasks, holds the car's tuning curves, and turns day to night between stages.</summary>
public sealed partial class H_GameStateController : MatchController<H_GameStateController>
{
    public const string FOG_SHOW_CLIP = "ui_fog_show";
    public const string FOG_HIDE_CLIP = "ui_fog_hide";

    const int STEER_CURVE_DIVISIONS = 100;

    public Node ojFog = null!;

    /// <summary>Steer factor to steering amount, both -1..1. It must rise all the way: a graze looks it up backwards.</summary>
    public Curve curveCarSteerFactor = null!;

    /// <summary>Shake power to the degrees a second at which the car's side lifts.</summary>
    public Curve curveCarRaiseSpeed2Power = null!;

    /// <summary>Distance from the tipping point, 0..1, to the share of gravity that acts on the tilt.</summary>
    public Curve curveCarRaiseAccelerate2Angle = null!;

    public MyCurve mCurveCarSteerFactor = null!;

    /// <summary>Set by the tutorial: distance, spawning and the ammo gauge stand still while the car drives on.</summary>
    public bool isPauseGameProgress;

    static H_Car car => H_Car.instance;

    static H_UIPlaying hud => H_UIPlaying.instance;

    static UISwitcher switcher => UISwitcher.instance;

    protected override GameMode endlessMode => GameMode.ENDLESS_H;

    protected override void OnCreate()
    {
        base.OnCreate();
        mCurveCarSteerFactor = new MyCurve(curveCarSteerFactor, STEER_CURVE_DIVISIONS, true);
        H_Data.initZombie();
        if (isEndless)
        {
            DataParser.parseEndless_Highway();
            Platform.flurryEvent_onEnterHighwayEndless();
        }
        else
        {
            Platform.flurryEvent_onEnterHighway(GameController.getCareerLevel());
        }
    }

    protected override void OnStart()
    {
        stateMachine.initState(H_GameStatePrepare.getInstance());
        switcher.initUI(UIPrepare.instance);
        TutorialController.instance.onHighwayEnter();
        listenToScreens();
        refreshHealthBagNum();
        prepareTasks();
        AudioController.instance.play(AudioType.HIGH_WAY);

        if (NightMode.instance.Exists())
        {
            NightMode.instance.setNightState(isNightMode ? NightMode.State.NIGHT : NightMode.State.DAY);
            ojFog.Get<Picture>()!.Enabled = !isNightMode;
        }
    }

    public void enableFog(bool isEnable)
    {
        if (ojFog.Get<Picture>()!.Enabled != isEnable)
        {
            ojFog.Get<ClipPlayer>()!.Play(isEnable ? FOG_SHOW_CLIP : FOG_HIDE_CLIP);
        }
    }

    public void onNewStage()
    {
        // Only endless runs have stages that take turns at night.
        if (!isEndless || isEndlessStageAtNight == isNightMode)
        {
            return;
        }

        isNightMode = !isNightMode;
        enableFog(!isNightMode);
        if (isNightMode)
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
        UIPrepare.instance.enableTasksView(!isTutorialPending(TutorialType.H_WELCOM));
        UIPrepare.instance.refreshTasks(tasks.getCurrentTaskLongNames(), tasks.getCurrentTaskConditons());
    }
}
