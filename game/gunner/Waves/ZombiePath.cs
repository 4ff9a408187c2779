namespace Vavire.Game;

/// <summary>
/// A lane to the car: a birth rectangle and a chain of keys. Each node's forward axis lies across the lane and its z scale is
/// the lane's width there; the x scale of the birth rectangle is its depth.
/// </summary>
public sealed class ZombiePath : Component
{
    public Node[] path = [];

    Vector3 birthCenterPos;
    Vector3 birthRectForward;
    Vector3 birthRectRight;
    float birthForwardHalfSize;
    float birthRightHalfSize;
    Vector3[] pathKeyPos = [];
    Vector3[] pathKeyForward = [];
    float[] pathKeyHalfSize = [];
    bool isInit;

    /// <summary>The waypoints of a zombie that keeps to one place across the lane (0..1); null for an unusable lane.</summary>
    public Vector3[]? getRandomPath(out Vector3 birthPoint, float factor)
    {
        init();
        float across = (factor - 0.5f) * 2;
        birthPoint = birthCenterPos
            + birthRectForward * (birthForwardHalfSize * across)
            + birthRectRight * Chance.Range(-birthRightHalfSize, birthRightHalfSize);
        if (!isInit)
        {
            return null;
        }

        var keys = new Vector3[pathKeyPos.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = pathKeyPos[i] + pathKeyForward[i] * (pathKeyHalfSize[i] * across);
        }

        return keys;
    }

    protected override void OnStart() => init();

    void init()
    {
        if (isInit)
        {
            return;
        }

        if (path.Length < 2)
        {
            Log.Error("error path");
            return;
        }

        var birthRect = path[0];
        birthCenterPos = birthRect.Position;
        birthRectForward = birthRect.Forward;
        birthRectRight = birthRect.Right;
        birthForwardHalfSize = birthRect.LocalScale.Z / 2;
        birthRightHalfSize = birthRect.LocalScale.X / 2;

        var keys = path[1..];
        pathKeyPos = Array.ConvertAll(keys, key => key.Position);
        pathKeyForward = Array.ConvertAll(keys, key => key.Forward);
        pathKeyHalfSize = Array.ConvertAll(keys, key => key.LocalScale.Z / 2);
        isInit = true;
    }
}
