namespace Vavire.Content;

/// <summary>A vehicle as nodes, with the pieces that the modes move or hang things on. Its nose points along +z.</summary>
/// <param name="Root">On the ground, under the middle of the body.</param>
/// <param name="Body">Carries the body's renderer.</param>
/// <param name="FrontWheels">Each at local zero under its hub: it spins about x and steers about y.</param>
/// <param name="RearWheels">Likewise; two or four.</param>
/// <param name="WeaponMount">Where the turret stands.</param>
/// <param name="Exhausts">Their +z points out of the pipes.</param>
/// <param name="LeftHolds">Where a rider's hands grip the left flank, front first.</param>
/// <param name="RightHolds">The same on the right.</param>
/// <param name="Size">Width over the tyres, height to the turret's foot, and length over the bumpers.</param>
public sealed record VehicleModel(
    Node Root,
    Node Body,
    Node[] FrontWheels,
    Node[] RearWheels,
    Node WeaponMount,
    Node[] Exhausts,
    Node[] LeftHolds,
    Node[] RightHolds,
    Vector3 Size);

/// <summary>The five vehicles, in the order in which the garage sells them.</summary>
public static class VehicleModels
{
    const float FrontHoldZ = .6f;
    const float RearHoldZ = -.9f;

    static readonly VehicleDesign[] Designs =
        [Traveler.Design, Wanderer.Design, Revenger.Design, Executor.Design, Dominator.Design];

    public static int Count => Designs.Length;

    public static VehicleModel Build(int index)
    {
        VehicleDesign design = Designs[index];
        var root = new Node(design.Name);
        Node Place(string name, Vector3 drawnAt) => root.AddChild(name, drawnAt * design.Scale);

        Node[] Wheels(Axle axle) =>
        [
            axle.LeftWheel.Build("Wheel").Scaled(design.Scale).Spawn(Place("Left hub", axle.Hub with { X = -axle.Hub.X })),
            axle.RightWheel.Build("Wheel").Scaled(design.Scale).Spawn(Place("Right hub", axle.Hub)),
        ];

        Node[] Holds(string name, int side)
        {
            Vector2 rail = design.HandRail.V * design.Scale;
            Node Hold(float z) => root.AddChild(name, new Vector3(rail.X * side, rail.Y, z));
            return [Hold(FrontHoldZ), Hold(RearHoldZ)];
        }

        Node[] Pair(string name, P3 right, float yaw) =>
            [Place(name, right.V with { X = -right.V.X }).Turned(yaw: yaw), Place(name, right.V).Turned(yaw: yaw)];

        Node body = design.Body.Build("Body").Spawn(root);
        Array.ForEach(Pair("Headlamp", design.Headlamp, yaw: 0), lamp => lamp.With(Halos.Glow(0xFFD9A0, .75f, (.42, .42))));
        Array.ForEach(Pair("Tail lamp", design.TailLamp, yaw: 180), lamp => lamp.With(Halos.Glow(0xFF2810, .6f, (.42, .42))));
        return new VehicleModel(
            root,
            body,
            Wheels(design.Axles[0]),
            [.. design.Axles.Skip(1).SelectMany(Wheels)],
            Place("Weapon mount", design.WeaponMount.V),
            Pair("Exhaust", design.ExhaustTip, yaw: 180),
            Holds("Left hold", -1),
            Holds("Right hold", 1),
            design.Size.V * design.Scale);
    }
}
