/*
 * Decides when the next wave starts and which one it is. startLevel or onWaveEnd sets
 * readyToStartWave, OnUpdate lets the delay run out and hands the data to ZombieWave, and
 * ZombieWave calls onWaveEnd once the wave is cleared. waveIndex and the match's endlessStage
 * advance together there, so the next endless wave is read from the right row and column.
 */
namespace Vavire.Game;

/// <summary>Sequences the waves: a career level's list up to victory, or the endless stages in a shuffled order.</summary>
public sealed class ZombieLevel : MonoInstance<ZombieLevel>
{
    const float ENDLESS_WAVE_DELAY = 3f;
    const float ENDLESS_STAGE_DELAY = 5f;

    bool readyToStartWave;
    float timeFlag;
    int[] randomStageList = [];
    float endlessWaveDelayTime = ENDLESS_WAVE_DELAY;

    /// <summary>The current wave, counted over the whole match.</summary>
    public int waveIndex { get; private set; }

    public bool isFinnalWave { get; private set; }

    public ZombieLevelData levelData => match.levelData!;

    static GameStateController match => GameStateController.instance;

    static int wavesPerStage => ZombieData.endless_presetWaveList.GetLength(1);

    int waveCount => levelData.waveDataList.Length;

    /// <summary>
    /// Only arms the clock; the first wave still waits out its delay in OnUpdate.
    /// </summary>
    public void startLevel() => readyToStartWave = true;

    /// <summary>Whether every wave of a career level has been cleared.</summary>
    public bool checkIsOver() => waveIndex >= waveCount && ZombieWave.instance.currentWaveAmounts <= 0;

    public void onWaveEnd()
    {
        // Tested before waveIndex moves on: with 5 waves to a stage, index 4 gives 5 % 5 == 0 and
        // closes the stage.
        bool isStageEnd = match.isEndless && (waveIndex + 1) % wavesPerStage == 0;
        endlessWaveDelayTime = isStageEnd ? ENDLESS_STAGE_DELAY : ENDLESS_WAVE_DELAY;
        if (isStageEnd)
        {
            endStage();
        }

        waveIndex++;
        // Testing isEndless first keeps the career level data unread in an endless match.
        if (match.isEndless || waveIndex < waveCount)
        {
            readyToStartWave = true;
            refreshLabel();
            if (!isStageEnd)
            {
                InfoHintController.instance.showWaveEnd();
            }
        }
        else if (!match.hasOver)
        {
            match.onGameOver(true);
        }

        UILog.info("onWaveEnd");
    }

    protected override void OnStart()
    {
        // nextEndlessWave divides by this list's length, so it must be filled before the first
        // endless wave.
        if (match.isEndless)
        {
            shuffleStages();
        }

        refreshLabel();
    }

    protected override void OnUpdate()
    {
        if (!readyToStartWave || match.isSpawningHeld)
        {
            return;
        }

        // timeFlag runs only between waves, so a career start time is a pause after the previous
        // wave and not a time since the level began.
        if (timeFlag <= (match.isEndless ? endlessWaveDelayTime : atWaveIndex(levelData.waveStartTimeList)))
        {
            timeFlag += Time.Delta;
            return;
        }

        // ZombieWave reads this later, when its delayed hint is shown.
        isFinnalWave = !match.isEndless && waveIndex >= waveCount - 1;
        ZombieWave.instance.startWave(match.isEndless ? nextEndlessWave() : atWaveIndex(levelData.waveDataList));
        readyToStartWave = false;
        timeFlag = 0;
    }

    /// <summary>
    /// A list shorter than the level repeats its last item: with 3 start times, wave index 5 uses
    /// the third. The list must not be empty.
    /// </summary>
    T atWaveIndex<T>(T[] list) => list[Math.Min(waveIndex, list.Length - 1)];

    ZombieWaveData nextEndlessWave()
    {
        int stage = randomStageList[match.endlessStage % randomStageList.Length];
        return ZombieData.endless_presetWaveList[stage, waveIndex % wavesPerStage];
    }

    void endStage()
    {
        // The last stage of the order is ending, so a new order is drawn before endlessStage moves
        // on: with 4 stages, stage 3 reshuffles and stage 4 reads place 0.
        if ((match.endlessStage + 1) % randomStageList.Length == 0)
        {
            shuffleStages();
        }

        match.endlessStage++;
        match.startNewStage();
        InfoHintController.instance.showStageEnd();
        UILog.info($"stageWaveCount:{wavesPerStage}");
        UILog.info("new stage");
    }

    void shuffleStages() =>
        randomStageList = MathHelper.getRandomNoRepeatNums(ZombieData.endless_presetWaveList.GetLength(0))!;

    void refreshLabel()
    {
        if (match.isEndless)
        {
            UIPlaying.instance.updateWaves(waveIndex + 1);
        }
        else
        {
            UIPlaying.instance.updateWaves(waveIndex + 1, waveCount);
        }
    }
}
