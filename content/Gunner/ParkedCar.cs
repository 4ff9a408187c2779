namespace Vavire.Content;

/// <summary>
/// The player's car as it is seen from its own turret. The eye is always at one height, so a tall car is let into the ground,
/// and the aerials and wings that would hide a zombie at the car are pressed down below the line of sight.
/// </summary>
static class ParkedCar
{
    const float RoofHeight = 1.55f;

    /// <summary>How far the lowest clear line of sight falls for each metre.</summary>
    const float SightSlope = 0.4f;

    static readonly Dictionary<int, Mesh> lowBodies = [];

    public static Node Build(int model)
    {
        var car = VehicleModels.Build(model);
        car.Root.At(0, MathF.Min(0, RoofHeight - car.Size.Y), 0);
        var body = car.Body.Get<MeshRenderer>()!;
        if (!lowBodies.TryGetValue(model, out var lowBody))
        {
            lowBody = PressedDown(body.Mesh!, car.Body.ToLocal(CameraController.targetPos));
            lowBodies[model] = lowBody;
        }

        body.Mesh = lowBody;
        return car.Root;
    }

    static Mesh PressedDown(Mesh body, Vector3 eye) => new($"{body.Name} from its turret", body.Bounds, () =>
    {
        var data = body.Build()[0];
        for (int i = 0; i < data.Vertices.Count; i++)
        {
            var place = data.Vertices[i].Position;
            float ceiling = eye.Y - SightSlope * float.Hypot(place.X - eye.X, place.Z - eye.Z);
            data.Vertices[i] = data.Vertices[i] with { Position = place with { Y = MathF.Min(place.Y, ceiling) } };
        }

        return data;
    });
}
