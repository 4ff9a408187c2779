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
