namespace Vavire.Game;

/// <summary>Knows which fingers are holding a control, so that other controls and the turret leave them alone.</summary>
public sealed class TouchHelper : MonoInstance<TouchHelper>
{
    const int FINGER_COUNT = 10;

    readonly Regulator timeRegulator = new(1);
    readonly bool[] touchLockedFlags = new bool[FINGER_COUNT];

    public static bool isValid(int id) => id is >= 0 and < FINGER_COUNT;

    public void lockTouch(int id) => setLocked(id, true);

    public void releaseTouch(int id) => setLocked(id, false);

    public bool isTouchLocked(int id) => isValid(id) && touchLockedFlags[id];

    public void clear() => Array.Clear(touchLockedFlags);

    // Frees fingers whose lifting no control saw.
    protected override void OnUpdate()
    {
        if (!timeRegulator.isReady(Time.Delta) || Input.Touches.Count > 0)
        {
            return;
        }

        for (int id = 0; id < FINGER_COUNT; id++)
        {
            if (touchLockedFlags[id])
            {
                Log.Info($"touch count is 0, but this not release:{id}");
            }
        }

        clear();
    }

    void setLocked(int id, bool isLocked)
    {
        if (isValid(id))
        {
            touchLockedFlags[id] = isLocked;
        }
    }
}
