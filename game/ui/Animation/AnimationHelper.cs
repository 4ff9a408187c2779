/*
 * Starts each queued clip once its own countdown runs out and drops it once it stops playing. An
 * entry's clip, name and delay sit at the same index in three parallel lists, so additions and
 * removals must touch all three. The owner hands over a queue and then calls update, which works
 * only while isAnim holds; removing the last entry reports the end.
 */
namespace Vavire.Game;

/// <summary>A queue of clips that each start after a delay of their own. Its owner steps it every frame.</summary>
public sealed class AnimationHelper(
    AnimationHelper.OnAimationStart? onAnimStart = null,
    AnimationHelper.OnAnimationAllEnd? onAnimAllEnd = null)
{
    public delegate void OnAimationStart(ClipState state);

    public delegate void OnAnimationAllEnd();

    /// <summary>
    /// A delay below zero means the clip has started, so a clip queued with a negative delay is not
    /// played here.
    /// </summary>
    const float STARTED = -1;

    List<ClipPlayer> animQueue = [];
    List<string> animNameQueue = [];
    List<float> timeDelayList = [];

    public bool isAnim { get; private set; }

    /// <summary>Plays the clips back to back.</summary>
    /// <returns>How long they take together.</returns>
    public float playAnimQueue(List<ClipPlayer> animations, List<string> names)
    {
        List<float> delays = [];
        float total = 0;
        for (int i = 0; i < animations.Count; i++)
        {
            UILog.info($"delay:{total}");
            // Each clip waits for those before it: lengths of 2 and 3 seconds give delays of 0 and
            // 2, and 5 is returned.
            delays.Add(total);
            total += animations[i][names[i]].Length;
        }

        playAnimQueue(animations, names, delays);
        return total;
    }

    /// <summary>Takes the three lists as its own, and empties them as the clips end.</summary>
    public void playAnimQueue(List<ClipPlayer> animations, List<string> names, List<float> delays)
    {
        (animQueue, animNameQueue, timeDelayList) = (animations, names, delays);
        isAnim = true;
    }

    public void addPlayAnimQueue(List<ClipPlayer> animations, List<string> names, List<float> delays)
    {
        animQueue.AddRange(animations);
        animNameQueue.AddRange(names);
        timeDelayList.AddRange(delays);
    }

    public void update(float deltaTime)
    {
        // Runs backwards so that a removal shifts only entries already visited. A handler may
        // clear the queue midway, hence the repeated test of isAnim.
        for (int i = animQueue.Count - 1; i >= 0 && isAnim; i--)
        {
            if (timeDelayList[i] >= 0)
            {
                countDown(i, deltaTime);
            }
            else if (!animQueue[i].IsPlaying(animNameQueue[i]))
            {
                remove(i);
            }
        }
    }

    /// <summary>Forgets the queue without reporting its end.</summary>
    public void clear()
    {
        animQueue.Clear();
        animNameQueue.Clear();
        timeDelayList.Clear();
        isAnim = false;
    }

    void countDown(int entry, float deltaTime)
    {
        timeDelayList[entry] -= deltaTime;
        if (timeDelayList[entry] < 0)
        {
            timeDelayList[entry] = STARTED;
            animQueue[entry].Play(animNameQueue[entry]);
            onAnimStart?.Invoke(animQueue[entry][animNameQueue[entry]]);
        }
    }

    void remove(int entry)
    {
        animQueue.RemoveAt(entry);
        animNameQueue.RemoveAt(entry);
        timeDelayList.RemoveAt(entry);
        if (animQueue.Count == 0)
        {
            // Lowered before the handler runs, so that a queue started there keeps isAnim true.
            isAnim = false;
            onAnimAllEnd?.Invoke();
        }
    }
}
