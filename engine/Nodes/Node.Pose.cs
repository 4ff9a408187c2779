namespace Vavire.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    bool isMatrixStale = true;

    /// <summary>Raised when the node, or one above it, first moves after its <see cref="Matrix"/> was read.</summary>
    internal event Action? Moved;

    /// <summary>A screen element's scale is a size, so its children take over its position alone.</summary>
    internal bool PassesOnPositionOnly { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkMoved(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkMoved(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkMoved(); }
    }

    /// <summary>Pitch, yaw and roll in degrees; they read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent switch
        {
            null => value,
            { PassesOnPositionOnly: true } above => value - above.Position,
            var above => above.ToLocal(value),
        };
    }

    public Quaternion Rotation
    {
        get => ParentRotation * localRotation;
        set => LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(ParentRotation) * value);
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Rotation.Angles();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the top down.</summary>
    public Vector3 Scale => ParentScale * localScale;

    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>From this node's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isMatrixStale)
            {
                ComputeMatrix();
            }

            return ref matrix;
        }
    }

    Quaternion ParentRotation => Parent is { PassesOnPositionOnly: false } above ? above.Rotation : Quaternion.Identity;

    Vector3 ParentScale => Parent is { PassesOnPositionOnly: false } above ? above.Scale : Vector3.One;

    /// <summary>Sets the local position and returns this node.</summary>
    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public Node At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    /// <summary>Sets the local angles and returns this node.</summary>
    public Node Turned(float pitch = 0, float yaw = 0, float roll = 0)
    {
        LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return this;
    }

    /// <summary>Sets the local scale and returns this node.</summary>
    public Node Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about one of the node's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Around(localAxis, degrees));

    void TakeWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var above = ParentScale;
        Position = position;
        Rotation = rotation;
        if (above.X * above.Y * above.Z != 0)
        {
            LocalScale = scale / above;
        }
    }

    void ComputeMatrix()
    {
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
        {
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        }

        matrix.Translation = localPosition;
        if (Parent is { PassesOnPositionOnly: true })
        {
            matrix.Translation += Parent.Position;
        }
        else if (Parent is { } above)
        {
            matrix *= above.Matrix;
        }

        isMatrixStale = false;
    }

    // Whatever lies below a stale node is stale already.
    void MarkMoved()
    {
        if (isMatrixStale)
        {
            return;
        }

        isMatrixStale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
