namespace Vavire.Game;

/// <summary>Something that stands on the road, and so streams back past the car until it has fallen behind.</summary>
public class H_MovableObject : Component
{
    /// <summary>Its own speed along the road.</summary>
    public float speed;
    public bool isMoving;

    /// <summary>The z below which it has passed the car.</summary>
    public float bottom = -22;

    protected override void OnEnable() => isMoving = true;

    protected override void OnUpdate()
    {
        if (!isMoving)
        {
            return;
        }

        move(Node);
        if (isMoveOver(Node))
        {
            isMoving = false;
            onMoveOver();
        }
    }

    public float getDeltaMove() => (H_Car.speed_Z - speed) * Time.Delta;

    public void move(Node piece) => move(piece, getDeltaMove());

    public static void move(Node piece, float deltaMove) => piece.Position -= Vector3.UnitZ * deltaMove;

    public bool isMoveOver(Node piece) => piece.Position.Z < bottom;

    public virtual void onMoveOver() => Node.SetActiveWithChildren(false);
}
