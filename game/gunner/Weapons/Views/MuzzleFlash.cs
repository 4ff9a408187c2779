/*
 * flash() starts a fade that OnUpdate carries from the present alpha up to 1 and back to 0, where
 * it ends by itself; reset() cuts it short.
 */
namespace Vavire.Game;

/// <summary>The glare on the screen that swells and fades with the machine gun's shots.</summary>
public sealed class MuzzleFlash : MonoInstance<MuzzleFlash>
{
    public float alphaSpeed = 5;

    bool isFlash;
    bool isAphaUp;
    float alphaFlag;

    public void flash() => isFlash = isAphaUp = true;

    public void reset()
    {
        isFlash = false;
        setAlpha(0);
    }

    protected override void OnStart() => reset();

    protected override void OnUpdate()
    {
        if (isFlash)
        {
            setAlpha(Maths.MoveTowards(alphaFlag, isAphaUp ? 1 : 0, alphaSpeed * Time.Delta));
            // Turns downward once at full alpha and stays so until flash() is called again.
            isAphaUp &= alphaFlag < 1;
            isFlash = isAphaUp || alphaFlag > 0;
        }
    }

    void setAlpha(float alpha)
    {
        alphaFlag = alpha;
        Node.Get<Picture>()!.Alpha = alpha;
    }
}
