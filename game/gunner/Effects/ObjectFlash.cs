/*
 * Swaps the material of a group of renderers for a private copy, and shifts that copy's colour
 * each frame until flashTime has passed since the last startFlash. The shared material itself is
 * never recoloured, so other objects that use it do not flash. Ending or disabling puts it back.
 */
namespace Vavire.Game;

/// <summary>Makes a prop pulse towards a colour for a while after it is hit.</summary>
public class ObjectFlash : Component
{
    public Renderer[] flashRenders = [];
    public Color flashColor = Color.Red;
    public float flashTime = 1f;
    public float flashRate = 0.5f;

    Material sharedMat = null!;
    Material flashMat = null!;
    float timeFlag;
    float flashAllTime;

    public bool isFlashing { get; private set; }

    /// <summary>Starts the flash, or lengthens the one that is running.</summary>
    public virtual void startFlash()
    {
        wear(flashMat);
        // Only the time limit restarts. flashAllTime runs on, so a second hit lengthens the flash
        // without a jump in colour.
        timeFlag = 0;
        isFlashing = true;
    }

    protected override void OnCreate()
    {
        // Needs at least one renderer, and its material is the one that all of them get back
        // afterwards.
        sharedMat = flashRenders[0].SharedMaterial;
        flashMat = sharedMat.Copy();
        flashMat.Name += "_m_clone";
    }

    protected override void OnUpdate()
    {
        if (!isFlashing)
        {
            return;
        }

        timeFlag += Time.Delta;
        flashAllTime += Time.Delta;
        // PingPong swings between 0 and flashRate, so the default 0.5 goes at most halfway to
        // flashColor and back, once a second.
        flashMat.Color = Color.Lerp(sharedMat.Color, flashColor, Maths.PingPong(flashAllTime, flashRate));
        if (timeFlag > flashTime)
        {
            endFlash();
        }
    }

    protected override void OnDisable() => endFlash();

    void endFlash()
    {
        isFlashing = false;
        flashAllTime = 0;
        flashMat.Color = sharedMat.Color;
        wear(sharedMat);
    }

    void wear(Material material)
    {
        foreach (var render in flashRenders)
        {
            render.SharedMaterial = material;
        }
    }
}
