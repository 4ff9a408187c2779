namespace Vavire.Game;

/// <summary>Spins its node steadily about the vertical axis.</summary>
public sealed class Rotate : Component
{
    const float DEGREES_PER_SECOND = 100f;

    Vector3 angles;

    protected override void OnStart() => angles = Node.Angles;

    protected override void OnUpdate()
    {
        angles.Y = Maths.Repeat(angles.Y + DEGREES_PER_SECOND * Time.Delta, 360);
        Node.Angles = angles;
    }
}

/// <summary>Decoration that only the highest quality level pays for.</summary>
public sealed class SceneStaticView : Component
{
    public Template prefab = null!;
    public Node[] posList = [];

    public Node[] ojs { get; private set; } = [];

    protected override void OnStart()
    {
        if (GameQuality.qualityLevel == QualityLevel.HIGH)
        {
            ojs = Array.ConvertAll(posList, place => prefab().At(Vector3.Zero).Spawn(place));
        }
    }
}

/// <summary>Fades the sun's glare as the view turns away from the west, or dips.</summary>
public sealed class LightRay : Component
{
    static readonly Vector3 STANDARD_FOWARD = Vector3.UnitX;

    public Picture flare = null!;
    public Node? cameraTransform;
    public float xLookAtEndAngle = 45;
    public float xAlphaLerpEndAngle = 75;
    public float yAlphaLerpStarAngle = 15;
    public float yAlphaLerpEndAngle = 30;

    protected override void OnUpdate()
    {
        var view = cameraTransform ?? Camera.Main!.Node;
        float turnedAway = Maths.InverseLerp(xLookAtEndAngle, xAlphaLerpEndAngle, Maths.Angle(-view.Forward, STANDARD_FOWARD));
        float dipped = Maths.InverseLerp(yAlphaLerpStarAngle, yAlphaLerpEndAngle, MathHelper.getFixedAngle(view.Angles.X));
        flare.Alpha = (1 - turnedAway) * (1 - dipped) * Color.Neutral.A;
        flare.Enabled = flare.Alpha > 0;
    }
}

/// <summary>
/// A developer's load test: the first one to start makes a thousand copies, and each does a little work in every frame.
/// </summary>
public sealed class testUpdate : CollideObject
{
    const int COPIES = 1000;
    const int WORK = 200;

    static bool hasCopied;

    public int count;

    protected override void OnStart()
    {
        for (int i = 0; !hasCopied && i < COPIES; i++)
        {
            new Node(Name).With(new testUpdate()).Spawn(Node.Parent);
        }

        hasCopied = true;
    }

    protected override void OnUpdate() => count += WORK;
}
