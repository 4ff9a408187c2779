namespace Vavire.Desktop;

/// <summary>
/// Watches the frame times, and steps down the ladder of detail when they are slow and up again when there is room.
/// </summary>
/// <param name="best">The highest rung that it may use.</param>
public sealed class DetailGovernor(int best)
{
    const int FramesJudged = 15;
    const float SlowFrame = 1 / 33f;
    const float QuickFrame = 1 / 48f;

    /// <summary>
    /// Quick verdicts in a row before a step up. It doubles with each step down, so the picture never flickers to and fro.
    /// </summary>
    const int FirstPatience = 4;
    const int MostPatience = 256;

    readonly float[] frames = new float[FramesJudged];
    readonly int best = best;
    int rung = best;
    int counted;
    int quickVerdicts;
    int patience = FirstPatience;
    bool lastStepWasUp;

    public Detail Detail => Detail.Ladder[rung];

    /// <summary>A new scene has a cost of its own.</summary>
    public void Forget()
    {
        counted = 0;
        patience = FirstPatience;
    }

    public void Record(float frameSeconds)
    {
        frames[counted++] = frameSeconds;
        if (counted < FramesJudged)
        {
            return;
        }

        counted = 0;

        // The median, so that a hitch is not taken for slowness.
        Array.Sort(frames);
        float typical = frames[FramesJudged / 2];
        quickVerdicts = typical < QuickFrame ? quickVerdicts + 1 : 0;
        if (typical > SlowFrame && rung < Detail.Ladder.Length - 1)
        {
            Step(up: false);
        }
        else if (quickVerdicts >= patience && rung > best)
        {
            Step(up: true);
        }
    }

    void Step(bool up)
    {
        if (!up && lastStepWasUp)
        {
            patience = Math.Min(patience * 2, MostPatience);
        }

        rung += up ? -1 : 1;
        lastStepWasUp = up;
        quickVerdicts = 0;
    }
}
