namespace Vavire.Game;

/// <summary>
/// A wheel that a watched video sets spinning. Where it comes to rest decides a few sats. The push alone says where
/// that is, so the prize is settled, and kept in the profile, the moment the spin starts: a window closed meanwhile
/// leaves it to be paid at the next start.
/// </summary>
public sealed class Roulette : Component
{
    const float FASTEST_SPIN = 1440;
    const float REST_SECONDS = 0.5f;

    /// <summary>Closer than this to its resting angle, the wheel is put there and stops.</summary>
    const float LANDING_DEGREES = 0.01f;

    /// <summary>The sats of the last spin until the backend has credited them, under one key for every sending.</summary>
    public static readonly PendingCall unpaidSpin = new("pending_spin");

    public float RotatePower;

    /// <summary>The slowing, in degrees a second squared.</summary>
    public float StopPower;

    SpinBody rbody = null!;
    float restSeconds;
    float degreesLeft;
    float lastAngle;
    float restAngle;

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
        // A prize that is still owed is paid before another spin can be bought.
        if (unpaidSpin.isPending)
        {
            payUnpaidSpin();
        }
        else if (HomeScreen.instance is { } ads)
        {
            Preferences.SetInt(HomeScreen.WHEEL_VIDEO_KEY, 1);
            ads.ShowRewardedAd();
        }
    }

    public void RewardCallBack()
    {
        if (inRotate || unpaidSpin.isPending)
        {
            return;
        }

        rbody.AddTorque(RotatePower);
        inRotate = true;

        // An even slowing from this speed comes to rest this far on.
        float speed = RotatePower * Time.FixedStep * Maths.RadiansToDegrees;
        degreesLeft = StopPower > 0 ? speed * speed / (2 * StopPower) : 0;
        lastAngle = rbody.Angle;
        restAngle = Maths.Repeat(lastAngle + degreesLeft, 360);
        int sats = prizeAt(restAngle);
        Log.Info($"The spin comes to rest at {restAngle:F0} degrees, for {sats} sats.");
        if (sats > 0)
        {
            unpaidSpin.begin(sats);
        }
    }

    public void GetReward()
    {
        int sats = prizeAt(rbody.Angle);
        Win(sats);
        if (sats > 0)
        {
            payUnpaidSpin();
        }
        else
        {
            Notice.show("No luck this time.");
        }
    }

    public void Win(int score) => Log.Info($"{score}");

    /// <summary>Credits the settled prize of the last spin, if it has not been credited yet.</summary>
    public static void payUnpaidSpin()
    {
        if (!unpaidSpin.isPending || PlayfabGameController.Instance is not { } account)
        {
            return;
        }

        int sats = unpaidSpin.amount;
        account.creditPending(unpaidSpin, outcome => Notice.show(outcome switch
        {
            PendingCall.Outcome.ANSWERED => $"+{sats} sats",
            PendingCall.Outcome.REFUSED => "The sats could not be credited.",
            _ => $"The {sats} sats of your spin are still owed; they follow when the service answers.",
        }));
    }

    protected override void OnStart()
    {
        instance = this;
        rbody = Node.Get<SpinBody>()!;
    }

    protected override void OnUpdate()
    {
        if (inRotate && rbody.AngularVelocity > 0)
        {
            steer();
        }

        if (rbody.AngularVelocity != 0 || !inRotate || degreesLeft > 0)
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

    // The same even slowing, reckoned from the way that is left, so that frame times can't carry the wheel past the
    // angle whose prize was settled.
    void steer()
    {
        degreesLeft -= Maths.Repeat(rbody.Angle - lastAngle, 360);
        lastAngle = rbody.Angle;
        if (degreesLeft > LANDING_DEGREES)
        {
            rbody.AngularVelocity = MathF.Min(MathF.Sqrt(2 * StopPower * degreesLeft), FASTEST_SPIN);
        }
        else
        {
            degreesLeft = 0;
            rbody.AngularVelocity = 0;
            rbody.Angle = restAngle;
        }
    }
}
