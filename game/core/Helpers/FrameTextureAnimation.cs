/*
 * Steps a Regulator with the frame time and, on each tick, puts the next texture on the renderer's
 * material, wrapping round after the last.
 */
namespace Vavire.Game;

/// <summary>Flips the texture of its node's renderer through a list of frames.</summary>
public class FrameTextureAnimation : Component
{
    const float DEFAULT_RATE = 0.03f;

    public Texture[] textures = [];

    /// <summary>Seconds a frame.</summary>
    public float rate = DEFAULT_RATE;
    public int index;

    readonly Regulator timeRegulator = new(DEFAULT_RATE);
    Material materail = null!;
    int length;

    protected override void OnStart()
    {
        materail = Node.Get<Renderer>()!.Material;
        length = textures.Length;
        timeRegulator.setTimePeriod(rate);
    }

    protected override void OnUpdate()
    {
        if (length > 0 && timeRegulator.isReady(Time.Delta))
        {
            // The index moves before it is used: from 0 with three textures, the order shown is 1,
            // 2, 0.
            index = (index + 1) % length;
            materail.Texture = textures[index];
        }
    }
}
