/*
 * Keeps a bar of two pictures over a moving target. Hiding switches off the pictures alone, so
 * OnLateUpdate still runs and can show the bar again.
 */
namespace Vavire.Game;

/// <summary>The health bar that floats above a zombie.</summary>
public sealed class HealthProgress : ObjectBase
{
    public Picture imgProgress = null!;
    public Picture imgBack = null!;
    public Node? target;

    /// <summary>Height above the target, in world units.</summary>
    public float upOffset = 1;

    float imgProgressMaxWidth;

    public override void init()
    {
        // MyImage.init stretches the picture to the real screen, so it must run before the full
        // width is taken. Zero means not yet measured.
        if (imgProgressMaxWidth == 0)
        {
            imgProgress.Node.Get<MyImage>()?.init();
            imgProgressMaxWidth = imgProgress.PixelRect.Width;
        }
    }

    public override void reset() => setVisible(false);

    public void updateProgress(float current, float total)
    {
        init();
        // Scales the full width, not the present one, so repeated calls don't shrink the bar: 30
        // of 120 gives a quarter.
        imgProgress.PixelRect = imgProgress.PixelRect with { Width = imgProgressMaxWidth * Maths.Clamp01(current / total) };
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists() || Camera.Main is not { } camera)
        {
            setVisible(false);
            return;
        }

        var sceenTargetPos = camera.WorldToScreen(target.Position + upOffset * Vector3.UnitY);
        bool isInFront = sceenTargetPos.Z > 0;
        setVisible(isInFront);
        if (isInFront)
        {
            Node.Position = new Vector3(sceenTargetPos.AsVector2() / Screen.Size, 0);
        }
    }

    void setVisible(bool isVisible) => imgProgress.Enabled = imgBack.Enabled = isVisible;
}
