/*
 * Takes a gunner match from loading to the fight. OnCreate loads the career level or the endless
 * data and picks the sides the player may face; OnStart then either plays the car's arrival or
 * calls init directly. init enters the prepare state and fills the HUD, tasks and props, and
 * GameStatePrepare calls startGame when the player is ready. levelData and canLookDirectionCount
 * are set in OnCreate and read by the later steps, so that order must hold. In an endless run,
 * startNewStage swaps the scene between stages.
 */
namespace Vavire.Game;

/// <summary>Owns one gunner match: sets up its view, its tasks and its props, and changes the endless stages.</summary>
public sealed partial class GameStateController : MatchController<GameStateController>
{
    /// <summary>
    /// Seconds from the start of the fade clip to the swap of the props; if the view is not yet
    /// black by then, the player sees them change.
    /// </summary>
    const float STAGE_FADE_TIME = 1f;

    public CameraController cameraCtrl = null!;
    public ShockWaveEmitter shockWaveEmitter = null!;
    public Picture imgEndlessBlack = null!;

    /// <summary>How an explosion's damage grows from its edge (0) to its centre (1).</summary>
    public Curve curveExplodeDamage = null!;

    /// <summary>Set by the tutorial.</summary>
    public bool isPauseCreateZombie;

    /// <summary>
    /// Set in OnStart, and tells init whether the arrival screen is already up.
    /// </summary>
    bool isCarInAnim;

    /// <summary>The career level; null in an endless run.</summary>
    public ZombieLevelData? levelData { get; private set; }

    public CarDirection startLookDirection { get; private set; }

    /// <summary>
    /// Only a career level lowers this; COUNT means that the view is not clamped.
    /// </summary>
    public int canLookDirectionCount { get; private set; } = CarSides.COUNT;

    public bool isClampCameraAngle => canLookDirectionCount < CarSides.COUNT;

    /// <summary>The sides that a clamped view may face, from left to right.</summary>
    public CarDirection[] canLookDirections { get; private set; } = [];

    public bool isTwoDirecontStartLookLeft { get; private set; } = true;

    /// <summary>Wave timers and spawn points stand still.</summary>
    public bool isSpawningHeld => isPauseCreateZombie || hasOver;

    protected override GameMode endlessMode => GameMode.ENDLESS_G;

    /// <summary>Sets the match up and shows the prepare screen.</summary>
    public void init()
    {
        stateMachine.initState(GameStatePrepare.getInstance());
        // After an arrival UICarIn is showing and has to be switched away from; otherwise
        // UIPrepare is the first screen.
        if (isCarInAnim)
        {
            UISwitcher.instance.changeUI(UIPrepare.instance);
        }
        else
        {
            UISwitcher.instance.initUI(UIPrepare.instance);
        }

        EventManager.registerZombieDieEvent(onZombieDie);
        // Kept for setUpTasks, which hides the task list while night vision is being taught.
        bool teachesNightVision = setUpNightView();
        TutorialController.instance.onGunnerEnter();
        listenToScreens();
        refreshSensitivity();
        setUpHud();
        setUpTasks(teachesNightVision);
        // Without a level the list is null, and createPresets draws random counts instead.
        PresetObjectController.instance.createPresets(levelData?.presetCountList);
    }

    public void startGame()
    {
        TaskSystem.instance.onStartGame();
        stateMachine.changeState(GameStatePlaying.getInstance());
        UISwitcher.instance.changeUI(UIPlaying.instance);
        ZombieLevel.instance.startLevel();
        TutorialController.instance.onGunnerStart();
        // Zeroed here so that the hit rate covers this fight alone.
        totalShootCount = shootHitCount = 0;
        isShowItemStore = false;
        UIPlaying.instance.hideScreenBlood();
        hasOver = false;
        Log.Warning("start game");
    }

    /// <summary>
    /// Stops time but stays in the current state, unlike GameStatePause; resumeGame undoes it.
    /// </summary>
    public void pauseGame()
    {
        Time.Scale = 0;
        isPauseGame = true;
        WeaponController.instance.ceaseFire();
    }

    public void resumeGame()
    {
        Time.Scale = 1;
        isPauseGame = false;
    }

    /// <summary>Darkens the view, and behind that changes the props and the time of day for the next endless stage.</summary>
    public void startNewStage()
    {
        imgEndlessBlack.Node.Get<ClipPlayer>()!.Play();
        After(STAGE_FADE_TIME, delayClearPreset);
    }

    public void refreshSensitivity() => cameraCtrl.setSensitivity(GameData.getNormalizeGunnerSensitivity());

    protected override void OnCreate()
    {
        base.OnCreate();
        if (isEndless)
        {
            setUpEndless();
        }
        else
        {
            setUpCareer();
        }

        // Needs the side count that setUpCareer has just set.
        chooseLookDirections();
        cameraCtrl.setStartRotation((int)startLookDirection, canLookDirectionCount);
    }

    protected override void OnStart()
    {
        AudioController.instance.play(AudioType.GUNNER);
        var intro = CarInController.instance;
        // The arrival is played by day only. init is then not called from here and has to follow
        // once the arrival ends.
        isCarInAnim = intro != null && !isNightMode;
        if (isCarInAnim)
        {
            intro!.startCarIn();
            UISwitcher.instance.initUI(UICarIn.instance);
            return;
        }

        intro?.destroy();
        UIPrepare.instance.defaultSwitchType = CommonUISwitchAnimType.UP_DOWN_DOOR;
        init();
    }

    static void setUpEndless()
    {
        if (GameController.isParseData)
        {
            DataParser.parseEndless_Gunner();
        }

        Platform.flurryEvent_onEnterGunnerEndless();
    }

    void setUpCareer()
    {
        levelData = ZombieData.getLevelData(GameController.getGunnerLevelIndex());
        canLookDirectionCount = levelData.canLookDirectionCount;
        Platform.flurryEvent_onEnterGunner(GameController.getCareerLevel());
    }

    /// <summary>
    /// While the fire tutorial is pending the view starts at the back, otherwise at a random side.
    /// An unclamped view leaves canLookDirections empty, so check isClampCameraAngle before using
    /// it.
    /// </summary>
    void chooseLookDirections()
    {
        startLookDirection = isTutorialPending(TutorialType.G_BUTTON_FIRE)
            ? CarDirection.BACK
            : (CarDirection)Chance.Range(0, CarSides.COUNT);
        if (!isClampCameraAngle)
        {
            return;
        }

        // Only a view of exactly two sides draws this flag; for other counts the first test
        // already makes it true.
        isTwoDirecontStartLookLeft = canLookDirectionCount != 2 || Chance.Range(0, 2) == 0;
        canLookDirections = CarSides.lookDirections(startLookDirection, canLookDirectionCount, isTwoDirecontStartLookLeft);
    }

    /// <returns>Whether the match opens in the dark, for the tutorial to explain night vision.</returns>
    bool setUpNightView()
    {
        if (NightMode.instance is not { } night)
        {
            return false;
        }

        // By day the state is DAY, and at night NIGHT. Only a night with the lesson still pending
        // goes on to NIGHT_DARK, which lasts until the player presses the night vision button.
        if (!isNightMode || !isTutorialPending(TutorialType.OPEN_NIGHT_VISION))
        {
            night.setNightState(isNightMode ? NightMode.State.NIGHT : NightMode.State.DAY);
            return false;
        }

        UIPrepare.instance.enableNightVision(true);
        night.setNightState(NightMode.State.NIGHT_DARK);
        TutorialController.instance.onGunnerNightModeEnter();
        return true;
    }

    void setUpHud()
    {
        var hud = UIPlaying.instance;
        hud.updateKilled(killed);
        refreshStocks();
        hud.lockRocketButton(!GameController.isRocketCarportUnlocked());
        hud.hideItemPack(!GameController.isHandLandItemUnlocked());
    }

    void setUpTasks(bool teachesNightVision)
    {
        var prepare = UIPrepare.instance;
        prepare.enableTasksView(!isEndless && !teachesNightVision && !isTutorialPending(TutorialType.G_WELCOM));
        // An endless run has no level and so no tasks. init comes first because the names and
        // conditions shown are those of the current tasks.
        if (levelData != null)
        {
            var tasks = TaskSystem.instance;
            tasks.init(levelData.levelTaskIndexList, levelData.levelTaskConditionList);
            prepare.refreshTasks(tasks.getCurrentTaskLongNames(), tasks.getCurrentTaskConditons());
        }
    }

    void delayClearPreset()
    {
        // Clearing comes first because it frees the places; place skips those still marked as
        // used.
        PresetObjectController.instance.clearAll();
        PresetObjectController.instance.createPresets(null);
        InfoHintController.instance.showStageStart();
        // Updated before the view, which is chosen from it on the next line.
        isNightMode = isEndlessStageAtNight;
        NightMode.instance?.setNightState(isNightMode ? NightMode.State.NIGHT : NightMode.State.DAY);
    }
}
