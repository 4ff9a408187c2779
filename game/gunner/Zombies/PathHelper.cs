namespace Vavire.Game;

/// <summary>Follows a lane's waypoints, one leg at a time. The last one is at the car.</summary>
public sealed class PathHelper
{
    Vector3[] path = [];
    Vector3 startPos;
    int pathIndex;

    public Vector3 targetPos { get; private set; }

    public void setPath(Vector3[] path, Vector3 startPos)
    {
        this.path = path;
        this.startPos = startPos;
        pathIndex = 0;
        targetPos = path[0];
    }

    /// <summary>Whether the position has passed the plane through the target that faces the start of the leg.</summary>
    public bool isArriveTarget(Vector3 pos) => Vector3.Dot(targetPos - startPos, targetPos - pos) < 0;

    public bool isFinish() => pathIndex >= path.Length - 1;

    public void setToNext()
    {
        startPos = path[pathIndex];
        targetPos = path[++pathIndex];
    }

    public Vector3 getEndPos() => path[^1];
}
