/*
 * Moves the camera in three modes, each switched on by a public call and run by OnUpdate until its
 * flag clears: a glide from the intro pose to the pose saved in OnCreate, a slowing drift after a
 * wreck, and a return to the saved position, which ends by starting the car. The glide and the
 * return share timeFlag, so each start sets it to zero. Sideways following is separate and runs on
 * xMoveHolder in OnLateUpdate.
 */
namespace Vavire.Game;

/// <summary>The chase camera: it swings round from the intro view, follows the car sideways and coasts on after a wreck.</summary>
public sealed class H_CameraController : MonoInstance<H_CameraController>
{
    public const string SPEED_UP_CLIP = "H_camera_acc";

    const float FOLLOW_RATE = 5;

    /// <summary>The share of the car's sideways position that the camera follows.</summary>
    const float FOLLOW_SHARE = 0.7f;

    /// <summary>The pose of the intro view.</summary>
    public Node featureTrans = null!;
    public Node xMoveHolder = null!;

    /// <summary>Its default clip is the jolt of a crash.</summary>
    public ClipPlayer cameraAnimation = null!;

    /// <summary>Eases the intro glide and the return.</summary>
    public Curve curve = null!;
    public float featureTime = 2;
    public float backToOriginTime = 2;
    public float slowDownDistance = 50;
    /// <summary>
    /// The rate of the sideways follow. H_Car sets it to 0 at the road's side, and OnLateUpdate
    /// draws it back towards FOLLOW_RATE, so the camera slows and then catches up.
    /// </summary>
    public float deltaFactor = FOLLOW_RATE;

    Vector3 originPos;
    Quaternion originRotation;
    Vector3 startBackPos;
    float timeFlag;
    float speed;
    float accelerate;

    public bool isShowFeature { get; private set; }

    public bool isCarDie { get; private set; }

    public bool isBack { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The driving pose must be saved before the intro pose overwrites it.
        originPos = Node.Position;
        originRotation = Node.Rotation;
        Node.Position = featureTrans.Position;
        Node.Rotation = featureTrans.Rotation;
    }

    protected override void OnUpdate()
    {
        if (isShowFeature)
        {
            glideIn();
        }

        if (isCarDie)
        {
            coast();
        }

        if (isBack)
        {
            goBack();
        }
    }

    protected override void OnLateUpdate()
    {
        deltaFactor = Maths.Lerp(deltaFactor, FOLLOW_RATE, Time.Delta);
        float wanted = H_Car.instance.Node.Position.X * FOLLOW_SHARE;
        xMoveHolder.LocalPosition = new Vector3(Maths.Lerp(xMoveHolder.LocalPosition.X, wanted, Time.Delta * deltaFactor), 0, 0);
    }

    public void showFeature()
    {
        isShowFeature = true;
        timeFlag = 0;
    }

    public void startCarDieMove(float startSpeed)
    {
        isCarDie = true;
        speed = startSpeed;
        // From v² = 2ad, so the drift covers about slowDownDistance: 70 over a distance of 50
        // gives 4900 / 100 = 49, a stop in some 1.4 seconds.
        accelerate = startSpeed * startSpeed / (2 * slowDownDistance);
    }

    /// <summary>Returns to the driving pose, and then lets the car drive.</summary>
    public void backToOrigin()
    {
        isBack = true;
        isCarDie = false;
        startBackPos = Node.Position;
        timeFlag = 0;
    }

    public void playCrash() => cameraAnimation.Play();

    public void playSpeedUp() => cameraAnimation.Play(SPEED_UP_CLIP);

    void glideIn()
    {
        timeFlag += Time.Delta;
        // The step that passes featureTime clears the flag but still sets the pose, with a ratio
        // just above 1.
        isShowFeature = timeFlag <= featureTime;
        float done = curve.Evaluate(timeFlag / featureTime);
        Node.Position = Maths.Lerp(featureTrans.Position, originPos, done);
        Node.Rotation = Rotations.Slerp(featureTrans.Rotation, originRotation, done);
    }

    void coast()
    {
        speed = Math.Max(0, speed - accelerate * Time.Delta);
        isCarDie = speed > 0;
        Node.Position += Vector3.UnitZ * (speed * Time.Delta);
    }

    void goBack()
    {
        timeFlag += Time.Delta;
        Node.Position = Maths.Lerp(startBackPos, originPos, curve.Evaluate(timeFlag / backToOriginTime));
        // The position is set outright at the end, so driving starts from exactly originPos
        // whatever the curve gives there.
        if (timeFlag > backToOriginTime)
        {
            isBack = false;
            Node.Position = originPos;
            H_Car.instance.startDrive();
        }
    }
}
