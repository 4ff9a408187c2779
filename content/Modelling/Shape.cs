namespace Vavire.Content;

/// <summary>
/// The vocabulary in which every rigid model is described. This file has the words that place things; the solids, the
/// round things, the surfaces and the lettering are beside it. Lengths are metres and angles degrees, as in the engine.
/// </summary>
public sealed partial class Shape
{
    readonly FaceList faces = new();
    Frame frame = Frame.Identity;
    Blueprint? blueprint;
    Dents? dents;

    /// <summary>
    /// For where it is seen small: round things and rock take every other one of their segments, on the same points, so that
    /// their outlines stay where they were. Counts that are odd or already few are kept.
    /// </summary>
    public bool IsCoarse { get; init; }

    /// <summary>What is left of a count of segments; the coarse shape takes every step-th of the fine one's points.</summary>
    (int Count, int Step) Thinned(int count, int fewest) =>
        IsCoarse && count % 2 == 0 && count >= fewest ? (count / 2, 2) : (count, 1);

    /// <summary>Moves, turns and scales whatever <paramref name="part"/> builds. A positive pitch dips the nose.</summary>
    public void At(P3 at, Action part, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1)
    {
        var turn = Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));
        Within(Matrix4x4.CreateScale((float)scale) * turn * Matrix4x4.CreateTranslation(at.V), part);
    }

    /// <summary>Turns a part where it stands.</summary>
    public void Turned(Action part, double yaw = 0, double pitch = 0, double roll = 0) => At(default, part, yaw, pitch, roll);

    /// <summary>Stands a part that was drawn along z on its end, so that z points up.</summary>
    public void Upright(P3 at, Action part) => At(at, part, pitch: -90);

    /// <summary>Scales a part by a different factor on each axis.</summary>
    public void Stretched(P3 factors, Action part) => Within(Matrix4x4.CreateScale(factors.V), part);

    /// <summary>Builds a part on the right, and again on the left.</summary>
    public void Mirror(Action part)
    {
        part();
        Stretched((-1, 1, 1), part);
    }

    /// <summary>Repeats a part around the z axis.</summary>
    public void Ring(int count, Action part)
    {
        for (int i = 0; i < count; i++)
        {
            Within(Matrix4x4.CreateRotationZ(MathF.Tau * i / count), part);
        }
    }

    /// <summary>Repeats a part around the y axis: the walls of a room, the legs of a tower.</summary>
    public void Around(int count, Action part)
    {
        for (int i = 0; i < count; i++)
        {
            Within(Matrix4x4.CreateRotationY(MathF.Tau * i / count), part);
        }
    }

    /// <summary>Repeats a part along a line, both ends included.</summary>
    public void Row(int count, P3 from, P3 to, Action part) => Row(count, from, to, _ => part());

    /// <summary>Repeats a part along a line, telling it its number.</summary>
    public void Row(int count, P3 from, P3 to, Action<int> part)
    {
        for (int i = 0; i < count; i++)
        {
            int number = i;
            At(Vector3.Lerp(from.V, to.V, i / MathF.Max(count - 1, 1)), () => part(number));
        }
    }

    /// <summary>
    /// Bends parts that are drawn from the side to a blueprint's other two views: <paramref name="front"/> is (y, half width)
    /// and <paramref name="top"/> is (z, factor on the width). Inside, x = 1 means "on the body's side", so doors, windows
    /// and plates hug the body by themselves.
    /// </summary>
    public void Body(P2[] front, P2[] top, Action parts)
    {
        Frame outer = frame;
        blueprint = new Blueprint(front, top, outer);
        frame = Frame.Identity;
        parts();
        blueprint = null;
        frame = outer;
    }

    /// <summary>
    /// Pushes a part's corners about by up to <paramref name="depth"/>, more with height: it makes a wreck of a model.
    /// </summary>
    public void Crumpled(double depth, Action part)
    {
        Dents? outer = dents;
        dents = new Dents((float)depth, frame.Matrix.Translation.Y);
        part();
        dents = outer;
    }

    internal FaceList Faces => faces;

    void Within(Matrix4x4 placement, Action part)
    {
        Frame outer = frame;
        frame = new Frame(placement * outer.Matrix);
        part();
        frame = outer;
    }

    /// <summary>Adds a convex face. <paramref name="bevel"/> marks edges, where paint chips.</summary>
    void Face(Paint paint, float bevel, params Span<Corner> corners)
    {
        foreach (ref Corner corner in corners)
        {
            corner = frame.Place(corner);
        }

        if (blueprint == null)
        {
            Emit(paint, bevel, corners);
            return;
        }

        foreach (Corner[] piece in blueprint.Bend(corners.ToArray()))
        {
            Emit(paint, bevel, piece);
        }
    }

    void Emit(Paint paint, float bevel, Span<Corner> corners)
    {
        dents?.Push(corners);
        faces.Add(paint, bevel, corners);
    }

    static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);
}
