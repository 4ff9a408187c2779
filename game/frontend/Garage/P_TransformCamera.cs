namespace Vavire.Game;

/// <summary>The garage's camera. It orbits the stage at the end of an arm, and leaves the arm for close-ups of weapons.</summary>
public sealed partial class P_TransformCamera : MonoInstance<P_TransformCamera>
{
    public const int STATE_NORMAL = 0;
    public const int STATE_FEATURE = 1;
    public const int STATE_TO_FEATURE = 2;
    public const int STATE_TO_NORMAL = 3;
    public const float MAX_DELTA_TIME = 1 / 30f;

    const float FLIGHT_SECONDS = 1;
    const float GLIDE_SECONDS = 3;

    /// <summary>The progress of a flight to or from a close-up.</summary>
    public Curve curve = null!;

    /// <summary>Blurs the room behind a close-up, by the alpha of its material.</summary>
    public Renderer blurMask = null!;
    public int state;

    MyCurve curveHelper = null!;
    Pose normal;
    Pose feature;
    Pose flightStart;
    float timeFlag;
    bool isSmoothToNextFeature;
    float smoothToNextFeatureTimeFlag;

    Pose pose
    {
        get => new(Node.Position, Node.Rotation);
        set => (Node.Position, Node.Rotation) = value;
    }

    public bool canSwitchView() => state is STATE_NORMAL or STATE_FEATURE;

    public void toFeature(Vector3 pos, Quaternion rotation)
    {
        // Turning round on the way back keeps the place on the arm from before.
        if (state == STATE_NORMAL)
        {
            normal = pose;
        }

        feature = new Pose(pos, rotation);
        blurMask.Node.SetActive(true);
        beginFlight(STATE_TO_FEATURE);
    }

    public void backToNormal()
    {
        if (state != STATE_NORMAL)
        {
            beginFlight(STATE_TO_NORMAL);
        }
    }

    /// <summary>Glides from one close-up to another.</summary>
    public void toNextFeature(Vector3 pos, Quaternion rotation)
    {
        feature = new Pose(pos, rotation);
        isSmoothToNextFeature = true;
        smoothToNextFeatureTimeFlag = 0;
    }

    protected override void OnStart()
    {
        curveHelper = new MyCurve(curve, isInterpolant: true);
        startOrbit();
    }

    protected override void OnUpdate()
    {
        float deltaTime = MathF.Min(Time.Delta, MAX_DELTA_TIME);
        if (isSmoothToNextFeature)
        {
            glide(deltaTime);
        }

        if (state == STATE_NORMAL)
        {
            readInput();
            orbit(deltaTime);
        }
        else if (state != STATE_FEATURE)
        {
            fly(deltaTime);
        }
    }

    void beginFlight(int flight)
    {
        state = flight;
        flightStart = pose;
        timeFlag = 0;
        isSmoothToNextFeature = false;
    }

    void fly(float deltaTime)
    {
        timeFlag += deltaTime;
        float progress = curveHelper.evaluate(timeFlag);
        bool isGoingIn = state == STATE_TO_FEATURE;
        pose = flightStart.arcTo(isGoingIn ? feature : normal, progress);
        blurMask.Material.Color = blurMask.Material.Color.WithAlpha(isGoingIn ? progress : 1 - progress);
        if (timeFlag <= FLIGHT_SECONDS)
        {
            return;
        }

        state = isGoingIn ? STATE_FEATURE : STATE_NORMAL;
        blurMask.Node.SetActive(isGoingIn);
        wantedEulerX = curEulerX;
        wantedEulerY = curEulerY;
    }

    void glide(float deltaTime)
    {
        pose = new Pose(
            Maths.Lerp(Node.Position, feature.position, deltaTime), Rotations.Slerp(Node.Rotation, feature.rotation, deltaTime));
        smoothToNextFeatureTimeFlag += deltaTime;
        isSmoothToNextFeature = smoothToNextFeatureTimeFlag <= GLIDE_SECONDS;
    }

    readonly record struct Pose(Vector3 position, Quaternion rotation)
    {
        /// <summary>Swings round the middle of the stage, where a straight line would cut through the vehicle.</summary>
        public Pose arcTo(Pose end, float progress)
        {
            Quaternion swing = Rotations.Slerp(Quaternion.Identity, Rotations.Between(position, end.position), progress);
            float distance = Maths.Lerp(position.Length(), end.position.Length(), progress);
            return new Pose(swing.Turn(position.Normalized()) * distance, Rotations.Slerp(rotation, end.rotation, progress));
        }
    }
}
