namespace Vavire.Game;

/// <summary>Lightning as a chain of bones that bends from its root's heading to a target and writhes on the way.</summary>
public sealed class Electricity2 : Component
{
    // How quickly the bones follow, per second.
    const float TIP_RATE = 10f;
    const float LEAST_RATE = 2f;
    const float CURVE_RATE = 3f;

    const float SCALE_RATE = 5f;
    const float SCALE_PERIOD = 0.2f;

    /// <summary>The bones next to the root keep close to their own size.</summary>
    const int STEADY_BONES = 2;

    static readonly Vector2 steadyScaleRange = new(0.8f, 1.2f);

    public Node target = null!;
    public Node rootBone = null!;
    public Node[] bones = [];

    /// <summary>How far out each bone lies, and how quickly it follows, from the root (0) to the tip (1).</summary>
    public Curve curve = null!, curve2 = null!;
    public float randomPosFactor = 8;
    public Vector2 randomScaleRange = new(0.3f, 1.5f);
    public bool isRandomPos;
    public bool isRandomScale;

    MyCurve mCurve = null!;
    MyCurve mCurve2 = null!;
    Vector3[] boneWorldPosList = [];
    float[] wantedScaleList = [];
    Regulator[] timeRegulatorList = [];

    protected override void OnStart()
    {
        mCurve = new MyCurve(curve);
        mCurve2 = new MyCurve(curve2);
        boneWorldPosList = Array.ConvertAll(bones, bone => bone.Position);
        wantedScaleList = new float[bones.Length];
        timeRegulatorList = Array.ConvertAll(bones, _ => new Regulator(SCALE_PERIOD));
        Array.ForEach(timeRegulatorList, regulator => regulator.forceReady());
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < bones.Length; i++)
        {
            move(i);
            if (isRandomScale)
            {
                swell(i);
            }
        }
    }

    void move(int i)
    {
        float along = (i + 1f) / bones.Length;
        var toTarget = target.Position - rootBone.Position;
        var heading = Vector3.Lerp(rootBone.Forward, toTarget.Normalized(), along).Normalized();
        var wanted = rootBone.Position + heading * (along * toTarget.Length() * mCurve.evaluate(along));
        bool isTip = i == bones.Length - 1;
        if (isRandomPos && !isTip)
        {
            wanted += Chance.InUnitSphere().Normalized() * (i == 0 ? 1 : randomPosFactor);
        }

        float rate = isTip ? TIP_RATE : LEAST_RATE + mCurve2.evaluate(along) * CURVE_RATE;
        bones[i].Position = boneWorldPosList[i] = Maths.Lerp(boneWorldPosList[i], wanted, Time.Delta * rate);
    }

    void swell(int i)
    {
        if (timeRegulatorList[i].isReady(Time.Delta))
        {
            var range = i < STEADY_BONES ? steadyScaleRange : randomScaleRange;
            wantedScaleList[i] = Chance.Range(range.X, range.Y);
        }

        bones[i].Scaled(Maths.Lerp(bones[i].LocalScale.X, wantedScaleList[i], Time.Delta * SCALE_RATE));
    }
}
