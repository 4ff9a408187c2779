namespace Vavire.Game;

/// <summary>A wheel that a watched video sets spinning. Where it comes to rest decides a few sats.</summary>
public sealed class Roulette : Component
{
    const float FASTEST_SPIN = 1440;
    const float REST_SECONDS = 0.5f;

    public float RotatePower;

    /// <summary>The slowing, in degrees a second squared.</summary>
    public float StopPower;

    SpinBody rbody = null!;
    float restSeconds;

    public static Roulette? instance { get; private set; }

    public bool inRotate { get; private set; }

    /// <summary>The sats for a wheel at rest at this angle.</summary>
    public static int prizeAt(float angle) => angle switch
    {
        > 30 and <= 90 => 3,
        (> 150 and <= 210) or (> 270 and <= 330) => 1,
        _ => 0,
    };

    public void Rotete()
    {
        if (HomeScreen.instance is { } ads)
        {
            Preferences.SetInt(HomeScreen.WHEEL_VIDEO_KEY, 1);
            ads.ShowRewardedAd();
        }
    }

    public void RewardCallBack()
    {
        if (!inRotate)
        {
            rbody.AddTorque(RotatePower);
            inRotate = true;
        }
    }

    public void GetReward()
    {
        int sats = prizeAt(rbody.Angle);
        Win(sats);
        if (sats > 0)
        {
            PlayfabGameController.Instance?.award(sats);
        }
        else
        {
            Notice.show("No luck this time.");
        }
    }

    public void Win(int score) => Log.Info($"{score}");

    protected override void OnStart()
    {
        instance = this;
        rbody = Node.Get<SpinBody>()!;
    }

    protected override void OnUpdate()
    {
        if (rbody.AngularVelocity > 0)
        {
            rbody.AngularVelocity = Maths.Clamp(rbody.AngularVelocity - (StopPower * Time.Delta), 0, FASTEST_SPIN);
        }

        if (rbody.AngularVelocity != 0 || !inRotate)
        {
            return;
        }

        restSeconds += Time.Delta;
        if (restSeconds >= REST_SECONDS)
        {
            GetReward();
            inRotate = false;
            restSeconds = 0;
        }
    }
}
