/*
 * Takes a wave from ZombieLevel through startWave and keeps a countdown for each of its entries.
 * When one runs out, OnUpdate passes the entry to a ZombieCreator, which reports each spawn to
 * onZombieCreated; deaths arrive through the event registered in OnStart. Failed spawns and deaths
 * both lower currentWaveAmounts. When that reaches zero and no entry is still waiting,
 * ZombieLevel.onWaveEnd is told.
 */
namespace Vavire.Game;

/// <summary>Runs one wave: hands each entry to a spawn point on a quiet side, and counts the zombies down to its end.</summary>
public sealed class ZombieWave : MonoInstance<ZombieWave>
{
    const float HINT_DELAY = 2f;

    /// <summary>The load of a side that the player cannot look at.</summary>
    const int CLOSED_SIDE_LOAD = 1000;

    /// <summary>How much busier than the quietest side a side may be and still get small zombies.</summary>
    const int L1_LOAD_TOLERANCE = 4;

    public ZombieCreator[] creatorList = [];

    /// <summary>
    /// Runs parallel to indexList: the same position holds an entry's remaining seconds here and
    /// its index in the wave data there, so both must be added to and removed from together.
    /// </summary>
    readonly List<float> startTimeFlagList = [];
    readonly List<int> indexList = [];
    ZombieWaveData waveData = null!;
    bool hasHint;

    /// <summary>
    /// True while entries still wait for their start time. Spawn points may go on making zombies
    /// after it turns false.
    /// </summary>
    public bool isCreating { get; private set; }

    public int currentWaveTotal { get; private set; }

    /// <summary>The wave's zombies that are alive or still to come.</summary>
    public int currentWaveAmounts { get; private set; }

    /// <summary>
    /// Spawns attempted so far, including those that failed.
    /// </summary>
    public int hasCreatedAmounts { get; private set; }

    public void startWave(ZombieWaveData waveData)
    {
        if (isCreating)
        {
            Log.Error("start wave error: has't complete last wave");
            return;
        }

        this.waveData = waveData;
        isCreating = true;
        hasHint = false;
        for (int i = 0; i < waveData.amountsList.Length; i++)
        {
            startTimeFlagList.Add(waveData.startTimeList[i]);
            indexList.Add(i);
            if (GameController.isLog)
            {
                Log.Info($"#wave# zombie type:{waveData.zombieTypeList[i]} ; amounts:{waveData.amountsList[i]}"
                    + $"; start time:{waveData.startTimeList[i]}");
            }
        }

        // A negative amount counts as zero, because its entry will make no zombies: 10, -2 and 5
        // give 15.
        currentWaveTotal = currentWaveAmounts = waveData.amountsList.Sum(amount => Math.Max(amount, 0));
        hasCreatedAmounts = 0;
        refreshProgress();
    }

    /// <summary>Notes a spawn. One that could not be served will never die, so the wave stops waiting for it.</summary>
    public void onZombieCreated(bool isServed)
    {
        hasCreatedAmounts++;
        if (isServed)
        {
            refreshProgress();
        }
        else
        {
            countDown();
        }
    }

    public void onZombieDie(Zombie zombie)
    {
        // Bonus zombies were never part of the total, so their deaths must not shorten the wave.
        if (!zombie.isBonusZombie)
        {
            countDown();
        }
    }

    protected override void OnStart()
    {
        for (int i = 0; i < creatorList.Length; i++)
        {
            creatorList[i].ID = i;
        }

        EventManager.registerZombieDieEvent(onZombieDie);
    }

    protected override void OnUpdate()
    {
        if (!isCreating || GameStateController.instance.isSpawningHeld)
        {
            return;
        }

        // Backwards, so that removing an entry leaves the positions still to be visited unchanged.
        for (int i = indexList.Count - 1; i >= 0; i--)
        {
            startTimeFlagList[i] -= Time.Delta;
            if (startTimeFlagList[i] < 0)
            {
                int entry = indexList[i];
                startTimeFlagList.RemoveAt(i);
                indexList.RemoveAt(i);
                startCreate(entry);
            }
        }

        isCreating = indexList.Count > 0;
        // Needed for a wave whose count is already zero when its last entry is handed out, as no
        // later death would end it.
        endIfCleared();
    }

    static void delayHint()
    {
        if (ZombieLevel.instance.isFinnalWave)
        {
            InfoHintController.instance.showFinalWave();
        }
        else
        {
            InfoHintController.instance.showWaveComing(ZombieLevel.instance.waveIndex + 1);
        }

        AudioController.instance.play(AudioType.ZOMBIE_WAVE_COMING);
    }

    void startCreate(int index)
    {
        if (index < 0 || index >= waveData.zombieTypeList.Length)
        {
            Log.Error("cteatorId no fit");
            return;
        }

        int type = waveData.zombieTypeList[index];
        chooseCreator(isSmall: type == (int)ObjectType.ZOMBIE_L1).createZombies(
            type, waveData.subZombieProbabilityList[index], waveData.amountsList[index], waveData.totalCreateTimeList[index]);
        // One hint per wave, timed from the first entry that starts and not from startWave.
        if (!hasHint)
        {
            hasHint = true;
            After(HINT_DELAY, delayHint);
        }
    }

    ZombieCreator chooseCreator(bool isSmall)
    {
        int[] loads = measureSideLoads(isSmall);
        // With loads 2, 5, 9 and 3, a small entry may go to any side up to 6, so three sides
        // qualify; a big one goes only to the side with 2.
        int busiest = loads.Min() + (isSmall ? L1_LOAD_TOLERANCE : 0);
        var candidates = Array.FindAll(creatorList, creator => loads[(int)creator.toCarDirection] <= busiest);
        return candidates[Chance.Range(0, candidates.Length)];
    }

    /// <summary>Per side, its live zombies of the given size and all those it has yet to make.</summary>
    int[] measureSideLoads(bool isSmall)
    {
        var loads = new int[CarSides.COUNT];
        var match = GameStateController.instance;
        // With the view clamped, closed sides begin at 1000 and open ones at 0, so a closed side
        // is not chosen while some open side's load stays below 996.
        if (match.isClampCameraAngle)
        {
            Array.Fill(loads, CLOSED_SIDE_LOAD);
            foreach (var side in match.canLookDirections)
            {
                loads[(int)side] = 0;
            }
        }

        foreach (var zombie in ZombieListGetter.instance.currentZombies)
        {
            // Compares sizes, not exact types: every type other than ZOMBIE_L1 counts as big.
            if (isSmall == (zombie.type == ObjectType.ZOMBIE_L1))
            {
                loads[(int)zombie.side]++;
            }
        }

        // Pending zombies of both sizes count. An entry handed out a moment ago therefore already
        // weighs on its side when another starts in the same frame.
        foreach (var creator in creatorList)
        {
            loads[(int)creator.toCarDirection] += creator.getWillCreateAmounts();
        }

        return loads;
    }

    void countDown()
    {
        currentWaveAmounts--;
        refreshProgress();
        endIfCleared();
    }

    void endIfCleared()
    {
        // Both tests matter: zombies may be left after the last entry is handed out, and entries
        // may still wait when the count is zero.
        if (currentWaveAmounts <= 0 && !isCreating)
        {
            ZombieLevel.instance.onWaveEnd();
        }
    }

    void refreshProgress() => UIPlaying.instance.refreshWaveProgress(currentWaveTotal, currentWaveAmounts, hasCreatedAmounts);
}
