using static System.FormattableString;

namespace Vavire.Game;

/// <summary>Logs where each touch begins and ends. Like every tool in this folder, it is in no shipped scene.</summary>
public sealed class TouchTest : Component
{
    protected override void OnUpdate()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled)
            {
                string count = touch.Phase == TouchPhase.Began ? $"; touchcount:{Input.Touches.Count}" : "";
                Log.Info(Invariant($"****touch {touch.FingerId}:{touch.Phase}. at time:{Time.RealNow}{count}"));
            }
        }
    }
}

/// <summary>Quits on the back key.</summary>
public sealed class QuitGame : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            App.Quit();
        }
    }
}

/// <summary>Slows the game and logs how its node's roll speeds up, for tuning the way a car tips.</summary>
public sealed class testAngleAccelerate : Component
{
    const float SLOW_MOTION = 0.2f;

    public float speed;
    public float accelerate;
    public float preAngle;

    protected override void OnStart()
    {
        Time.Scale = SLOW_MOTION;
        preAngle = Node.Angles.Z;
    }

    protected override void OnFixedUpdate()
    {
        float newSpeed = Maths.DeltaAngle(preAngle, Node.Angles.Z) / (Time.Scale * Time.FixedStep);
        float newAccelerate = newSpeed - speed;
        Log.Info(Invariant($"speed:{newSpeed}\t\taccelerate:{accelerate}\t\taccelerate^:{newAccelerate - accelerate}"));
        (speed, accelerate, preAngle) = (newSpeed, newAccelerate, Node.Angles.Z);
    }
}

/// <summary>Jumps about every frame, to measure what moving a node costs.</summary>
public sealed class testSetPos : Component
{
    public readonly Vector3[] randomPosList = new Vector3[10];
    public int count;
    public Vector3 startPos;

    protected override void OnStart()
    {
        startPos = Node.Position;
        for (int i = 0; i < randomPosList.Length; i++)
        {
            randomPosList[i] = Chance.InUnitSphere();
        }
    }

    protected override void OnUpdate()
    {
        Node.Position = startPos + randomPosList[count];
        count = (count + 1) % randomPosList.Length;
    }
}

/// <summary>Fills the air with copies of a template, for a load test.</summary>
public sealed class testSetPosCtrl : Component
{
    const float HEIGHT = 20;
    const float SPREAD = 3;

    public Template prefab = null!;
    public int createCount;

    protected override void OnStart()
    {
        for (int i = 0; i < createCount; i++)
        {
            prefab().At(Vector3.UnitY * HEIGHT + Chance.InUnitSphere() * SPREAD).Spawn();
        }
    }
}
