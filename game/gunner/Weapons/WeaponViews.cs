namespace Vavire.Game;

/// <summary>The rings that spin in place of the crosshair during a reload.</summary>
public sealed class WeaponReloadView : MonoInstance<WeaponReloadView>
{
    public Picture[] reloadViewList = [];

    /// <summary>Degrees a second, for each ring.</summary>
    public float[] rotateSpeedList = [];

    public void show()
    {
        Node.SetActive(true);
        Aim.instance.setVisble(false);
    }

    public void hide()
    {
        reset();
        Aim.instance.setVisble(true);
    }

    public void reset() => Node.SetActive(false);

    protected override void OnUpdate()
    {
        for (int i = 0; i < reloadViewList.Length; i++)
        {
            reloadViewList[i].Angle += rotateSpeedList[i] * Time.Delta;
        }
    }
}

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

/// <summary>The circle on the ground that shows how far the heavy weapon reaches. Its model is one unit across.</summary>
public sealed class AttackRange : MonoInstance<AttackRange>
{
    public void show(float range)
    {
        Node.Scaled(range * 2);
        Node.Get<Renderer>()!.Enabled = true;
    }

    public void hide() => Node.Get<Renderer>()!.Enabled = false;
}
