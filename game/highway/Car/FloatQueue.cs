/*
 * Smooths a value by averaging the samples of a recent time window. Each update writes at
 * headIndex, drops old samples from tailIndex and divides the running sum by the count. Samples
 * weigh the same however long their frames were.
 */
namespace Vavire.Game;

/// <summary>The average of a value over the last moments, kept in two fixed rings and a running sum.</summary>
public sealed class FloatQueue
{
    public readonly int length;
    public float defaultValue;
    public float smoothValue;
    public float realValue;

    readonly float[] values;
    readonly float[] deltaTimes;
    int headIndex;
    int tailIndex;
    float preAll;
    float preAllTimes;
    float smoothTime;

    public FloatQueue(int length = 32, float smoothTime = 1)
    {
        this.length = length;
        this.smoothTime = smoothTime;
        values = new float[length];
        deltaTimes = new float[length];
    }

    /// <summary>
    /// Equal indices mean empty, so at most length - 1 samples fit, and length must be at least 2.
    /// Adding length handles wrapping: head 2 and tail 30 of 32 give 4.
    /// </summary>
    int sampleCount => (headIndex - tailIndex + length) % length;

    public float getSmoothTime() => smoothTime;

    public void setSmoothTime(float seconds) => smoothTime = seconds;

    public int nextIndex(int index) => (index + 1) % length;

    public int lastIndex(int index) => (index + length - 1) % length;

    public void reset()
    {
        headIndex = 0;
        tailIndex = 0;
        Array.Fill(values, defaultValue);
        Array.Clear(deltaTimes);
        smoothValue = defaultValue;
        preAll = defaultValue;
        preAllTimes = 0;
    }

    public void update(float value, float deltaTime)
    {
        preAll += value;
        preAllTimes += deltaTime;
        values[headIndex] = value;
        deltaTimes[headIndex] = deltaTime;
        headIndex = nextIndex(headIndex);

        // A full ring would look empty, so the oldest sample gives way.
        if (headIndex == tailIndex)
        {
            dropOldest();
        }

        // With a window of 1 s and frames of 0.4 s, the third sample makes 1.2 s and the first is
        // dropped. The newest stays even if it alone exceeds the window.
        while (preAllTimes > smoothTime && sampleCount > 1)
        {
            dropOldest();
        }

        smoothValue = preAll / getBufferLength();
        realValue = value;
    }

    /// <summary>Rewrites the whole window, as if the value had always been this.</summary>
    public void setSmoothVaule(float value)
    {
        smoothValue = value;
        // The frame times are left alone, so these samples still expire on schedule.
        preAll = value * sampleCount;
        for (int i = tailIndex; i != headIndex; i = nextIndex(i))
        {
            values[i] = value;
        }
    }

    public int getBufferLength()
    {
        if (sampleCount > 0)
        {
            return sampleCount;
        }

        Log.Error("error calc in value smooth Queue Buffer");
        return 1;
    }

    void dropOldest()
    {
        preAll -= values[tailIndex];
        preAllTimes -= deltaTimes[tailIndex];
        tailIndex = nextIndex(tailIndex);
    }
}
