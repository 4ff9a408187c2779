/*
 * Totals of movement and time are kept up to date as moves enter the ring and leave it, so
 * getSpeed only divides one by the other. Call reset before a new drag, then update once a frame.
 */
namespace Vavire.Game;

/// <summary>Measures the speed of a drag over its last moments, from a ring of recent moves.</summary>
public sealed class FlickSpeed(int length = 32, float smoothTime = 1)
{
    const float SHORTEST_MEASURE = 0.00001f;

    readonly float[] deltaMoves = new float[length];
    readonly float[] deltaTimes = new float[length];
    int headIndex;
    int tailIndex;
    float preAllMoves;
    float preAllTimes;

    public void reset()
    {
        headIndex = 0;
        tailIndex = 0;
        preAllMoves = 0;
        preAllTimes = 0;
    }

    public void update(float deltaMove, float deltaTime)
    {
        preAllMoves += deltaMove;
        preAllTimes += deltaTime;
        deltaMoves[headIndex] = deltaMove;
        deltaTimes[headIndex] = deltaTime;
        headIndex = nextIndex(headIndex);
        // Meeting the tail means the ring is full, yet equal indices also mean empty, so one slot
        // is given up and at most length - 1 moves remain.
        if (headIndex == tailIndex)
        {
            dropOldest();
        }

        // The newest move stays even if it alone outlasts smoothTime.
        while (preAllTimes > smoothTime && getBufferLength() > 1)
        {
            dropOldest();
        }
    }

    public float getSpeed() => preAllTimes < SHORTEST_MEASURE ? 0 : preAllMoves / preAllTimes;

    public int nextIndex(int i) => (i + 1) % length;

    public int lastIndex(int i) => (i + length - 1) % length;

    public int getBufferLength()
    {
        if (headIndex == tailIndex)
        {
            Log.Error("error calc in value smooth Queue Buffer");
            return 1;
        }

        // Adding length handles a wrapped head: head 2, tail 30 and length 32 give 4.
        return (headIndex - tailIndex + length) % length;
    }

    void dropOldest()
    {
        preAllMoves -= deltaMoves[tailIndex];
        preAllTimes -= deltaTimes[tailIndex];
        tailIndex = nextIndex(tailIndex);
    }
}
