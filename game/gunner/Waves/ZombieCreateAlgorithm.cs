namespace Vavire.Game;

/// <summary>
/// The rhythm of one entry of a wave: a fifth of its zombies in the first third of its time, three fifths in the second and
/// the rest in the last. At most one is due in a frame, so a slow frame rate stretches the steps.
/// </summary>
public sealed class ZombieCreateAlgorithm(ObjectType objectType, float[]? type2ProbabilityList)
{
    public const int STEP_COUNT = 3;

    const float MIN_TOTAL_TIME = 1f;

    static readonly float[] stepTimeList = [0.333f, 0.333f, 0.333f];
    static readonly float[] weightStepList = [0.2f, 0.6f, 0.2f];

    public readonly ObjectType objectType = objectType;
    public readonly float[]? type2ProbabilityList = type2ProbabilityList;

    readonly float[] realStepTimeList = new float[STEP_COUNT];
    readonly float[] createRateList = new float[STEP_COUNT];
    int amounts;
    int hasCreateCount;
    float totalTime;
    float totalTimeFlag;
    float stepTimeFlag;
    int stepIndex;
    bool isCreating;

    public void startCreate(int amounts, float totalTime)
    {
        if (isCreating)
        {
            Log.Error("create ing, some error?");
            return;
        }

        this.amounts = amounts;
        this.totalTime = Math.Max(totalTime, MIN_TOTAL_TIME);
        if (amounts <= 0)
        {
            Log.Error("create 0 amounts error");
            return;
        }

        float share = 0;
        for (int i = 0; i < STEP_COUNT; i++)
        {
            share += stepTimeList[i];
            realStepTimeList[i] = share * this.totalTime;
            createRateList[i] = stepTimeList[i] * this.totalTime / (weightStepList[i] * amounts);
        }

        isCreating = true;
        totalTimeFlag = stepTimeFlag = 0;
        stepIndex = hasCreateCount = 0;
    }

    /// <summary>Steps the entry's clock and tells whether a zombie is due in this frame.</summary>
    public bool readyToCreate(float deltaTime)
    {
        if (hasCreateCount >= amounts)
        {
            isCreating = false;
        }

        if (!isCreating || deltaTime <= 0 || !advance(deltaTime))
        {
            return false;
        }

        stepTimeFlag = 0;
        hasCreateCount++;
        return true;
    }

    public bool isCreateOver() => !isCreating;

    public int getRemainingAmount() => amounts - hasCreateCount;

    bool advance(float deltaTime)
    {
        // The wave waits for every zombie of the entry, so those the three steps fell short of follow at once.
        if (stepIndex >= STEP_COUNT)
        {
            return true;
        }

        totalTimeFlag += deltaTime;
        stepTimeFlag += deltaTime;
        if (totalTimeFlag > realStepTimeList[stepIndex])
        {
            stepIndex++;
            return true;
        }

        float overshoot = stepTimeFlag - createRateList[stepIndex];
        if (overshoot > 0)
        {
            totalTimeFlag -= overshoot;
        }

        return overshoot > 0;
    }
}
