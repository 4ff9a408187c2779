/*
 * Keeps a list of clip states, switches each on when it is played, and moves its time on by the
 * real frame time in OnUpdate. A clip that doesn't repeat ends once its remaining time is below
 * zero; stopAnimation ends a listed clip early by the same path, so the end handler is called
 * either way. Callers reach the component through instance, which is set on creation.
 */
namespace Vavire.Game;

/// <summary>Advances clips by real time, so that they move while the game is paused.</summary>
public sealed class PlayAnimationWhenPause : Component
{
    public delegate void AnimtionEndMethod(ClipState state);

    sealed class Entry(ClipState state, AnimtionEndMethod? onEnd)
    {
        public readonly ClipState state = state;
        public readonly AnimtionEndMethod? onEnd = onEnd;
        /// <summary>
        /// A state begun partway has only the rest to run: length 2 at time 0.5 leaves 1.5.
        /// </summary>
        public float remainingTime = state.Length - state.Time;
    }

    static PlayAnimationWhenPause? current;

    readonly List<Entry> animList = [];

    public static PlayAnimationWhenPause instance
    {
        get
        {
            if (current == null)
            {
                Log.Error("This scene has no PlayAnimationWhenPause");
            }

            return current!;
        }
    }

    protected override void OnCreate()
    {
        if (current != null)
        {
            Log.Error("PlayAnimationWhenPause should be singleton");
            return;
        }

        current = this;
    }

    protected override void OnDestroy() => current = null;

    protected override void OnUpdate()
    {
        // An end handler may stop other clips, and so shorten the list.
        for (int i = animList.Count - 1; i >= 0; i = Math.Min(i, animList.Count) - 1)
        {
            var entry = animList[i];
            if (entry.remainingTime < 0 && !isContinuousAnim(entry.state))
            {
                end(entry);
            }
            else
            {
                entry.state.Time += Time.RealDelta;
                entry.remainingTime -= Time.RealDelta;
            }
        }
    }

    public static bool isContinuousAnim(ClipState state) => state.Wrap is WrapMode.Loop or WrapMode.PingPong;

    public void playAnimation(ClipState state, AnimtionEndMethod? endMethod = null)
    {
        // A state already listed keeps its progress and its first handler; the new handler is
        // dropped.
        if (find(state) == null)
        {
            state.Enabled = true;
            state.Weight = 1;
            animList.Add(new Entry(state, endMethod));
        }
    }

    public void stopAnimation(ClipState state)
    {
        if (find(state) is { } entry)
        {
            end(entry);
        }
    }

    Entry? find(ClipState state) => animList.Find(entry => entry.state == state);

    void end(Entry entry)
    {
        // Removed and reset before the handler runs, so that the handler can play the same state
        // again from the start.
        animList.Remove(entry);
        entry.state.Time = 0;
        entry.state.Enabled = false;
        entry.state.Weight = 0;
        entry.onEnd?.Invoke(entry.state);
    }
}
