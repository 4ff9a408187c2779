namespace Vavire.Game;

/// <summary>
/// The intro of a day match: the player's car drives in and brakes, and a fade to black hands over to the turret. A tap skips
/// the drive.
/// </summary>
public sealed class CarInController : MonoInstance<CarInController>
{
    const float BRAKE_TIME = 1.5f;
    const float DRIVE_TIME = 2.5f;
    const float FADE_BLACK_TIME = 0.7f;
    const float FADE_TIME = 2f;
    const float WHEEL_DEGREES_PER_SPEED = 100f;

    public Node carHolder = null!;
    public Node weaponHolder = null!;
    public Picture imgBlack = null!;
    public CameraController cameraCtrl = null!;

    /// <summary>How fast the wheels spin; the drive's clip sets it.</summary>
    public float speed;

    Node[] wheels = [];
    bool isSkip;
    bool hasDarkOut;
    bool isTouchDown;

    public void startCarIn()
    {
        isSkip = hasDarkOut = false;
        if (PlayerCar.assemble(carHolder, weaponHolder)?.GetInChildren<ISelfDriving>() is { } driving)
        {
            // Here the clip moves it, and it must not drive by itself.
            driving.Enabled = false;
            wheels = [.. driving.wheels];
        }

        Node.Get<ClipPlayer>()!.Play();
        After(BRAKE_TIME, onCarBrake);
        After(DRIVE_TIME, onCarAnimOver);
        cameraCtrl.Enabled = false;
    }

    /// <summary>Removes the intro from the scene, leaving the turret camera behind.</summary>
    public void destroy()
    {
        cameraCtrl.Node.SetParent(Node.Parent);
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        foreach (var wheel in wheels)
        {
            wheel.Rotate(Vector3.UnitX, Time.Delta * speed * WHEEL_DEGREES_PER_SPEED);
        }

        isTouchDown |= Tap.began;
        if (!hasDarkOut && isTouchDown && Tap.ended)
        {
            isSkip = true;
            startFade();
        }
    }

    void onCarBrake()
    {
        if (!isSkip)
        {
            AudioController.instance.play(AudioType.CAR_BRAKE);
        }
    }

    void onCarAnimOver()
    {
        if (!isSkip)
        {
            startFade();
        }
    }

    void startFade()
    {
        hasDarkOut = true;
        imgBlack.Node.Get<ClipPlayer>()!.Play();
        After(FADE_BLACK_TIME, onImgBlackAnimHalf);
        After(FADE_TIME, destroy);
    }

    void onImgBlackAnimHalf()
    {
        Node.Get<ClipPlayer>()!.Stop();
        carHolder.SetActive(false);
        cameraCtrl.takeTurret();

        // A drive that is skipped at once may end before the scene's door has opened.
        UISwitcher.instance.whenIdle(GameStateController.instance.init);
    }
}
