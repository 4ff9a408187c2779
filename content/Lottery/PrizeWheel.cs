namespace Vavire.Content;

/// <summary>The prize wheel in a booth of its own, with its own camera and light, so that it looks the same after any match.</summary>
static class PrizeWheel
{
    /// <summary>The rules stand the wheel one metre from the camera; this makes it fit the view there.</summary>
    const float WheelScale = 0.222f;
    const float FieldOfView = 40;

    /// <summary>How far below the middle of the view the axle is, which leaves room for the top bar.</summary>
    const float Drop = 0.19f;
    const float NarrowSegment = 45;
    const int IconPixels = 192;

    /// <summary>Out of the reach of the match's lamps.</summary>
    static readonly Vector3 BoothPlace = new(0, -60, 0);

    public static Node Build(UILotteryGetter ui)
    {
        int layer = Layers.Named("Prize wheel");
        Node booth = new Node("Prize booth").At(BoothPlace);
        var camera = booth.Add(new Camera { FieldOfView = FieldOfView, Near = 0.3f, Far = 4, Mask = 1 << layer, IsSolo = true });
        Light(booth);

        // The rules turn the wheel about its up axis, which they point at the camera.
        Node wheel = booth.AddChild("Wheel");
        Node axle = wheel.AddChild("Axle", Vector3.UnitZ * Drop * WheelScale).Scaled(WheelScale);
        Node frame = Upright(axle);
        Node turning = axle.AddChild("Turning part");
        Node pointer = axle.AddChild("Pointer", -Vector3.UnitZ * PrizeWheelModels.PointerHeight);

        Part(PrizeWheelModels.Booth, frame);
        Part(PrizeWheelModels.Pointer, Upright(pointer));
        Face(ui, Upright(turning));
        ui.otherRenders = [Part(PrizeWheelModels.Tyre, frame), Part(PrizeWheelModels.Fittings, Upright(turning))];
        ui.rotateTableLight = Part(PrizeWheelModels.Lights, frame);
        ui.rotateTableLight.Material.Blend = Blend.Alpha;
        ParticleEmitter sparks = Effects.PegSparks();
        sparks.Node.At(0, 0.97f, 0.14f).Spawn(frame);
        ui.rotateTable = wheel.Add(new RotateTable
        {
            viewCamera = camera,
            tableHolder = turning,
            point = pointer,
            particleSpark = sparks,
            isCurveLerp = true,
            curveSpeedTime = Curve.Smooth((0, 0), (0.25f, 0.6f), (0.5f, 0.74f), (1, 1)),
            curveTimeAngle = Curve.Linear([.. Enumerable.Range(0, 101).Select(step => (step / 100f, MathF.Pow(step / 100f, 2.5f)))]),
        });
        return booth.SetLayerWithChildren(layer);
    }

    /// <summary>A place for models that are drawn facing +z.</summary>
    static Node Upright(Node parent) => parent.AddChild("Upright").Turned(pitch: -90);

    static Renderer Part(Model model, Node parent) => model.Build(shadow: Shadow.Moving).Spawn(parent).Get<Renderer>()!;

    static void Face(UILotteryGetter ui, Node face)
    {
        int segments = UILottery.bonusList.Length;
        ui.rotateTablePlaneList = Kit.Many(segments, segment => Part(PrizeWheelModels.Segments[segment], face));
        ui.itemIconRenders = Kit.Many(segments, segment => PrizeIcon(face, segment));
        ui.txtBonusNum = Kit.Many(segments, segment => Sign(face, segment, radius: 0.815f, size: 0.19f).Add(new TextRenderer
        {
            Shadow = Shadow.None,
            Material = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha },
        }));
    }

    static MeshRenderer PrizeIcon(Node face, int segment)
    {
        float aspect = LotteryScreen.AspectOf(segment);
        Node sign = Sign(face, segment, radius: 0.55f, size: 0.36f);
        sign.LocalScale *= new Vector3(aspect, 1, 1);
        var art = Texture.Svg(LotteryScreen.IconOf(segment), (int)(IconPixels * aspect), IconPixels);
        var material = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = art };
        return sign.Add(new MeshRenderer { Mesh = Mesh.Quad, Shadow = Shadow.None, Material = material });
    }

    /// <summary>A place on a segment for something flat, upright when that segment is at the top.</summary>
    static Node Sign(Node face, int segment, float radius, float size)
    {
        float fit = PrizeWheelModels.ArcOf(segment) < NarrowSegment ? 0.8f : 1;
        Node spoke = face.AddChild("Spoke").Turned(roll: PrizeWheelModels.MiddleOf(segment));
        return spoke.AddChild("Sign", new Vector3(0, radius, 0.03f)).Turned(yaw: 180).Scaled(size * fit);
    }

    static void Light(Node booth)
    {
        booth.Add(new Atmosphere
        {
            Indoors = true,
            ToSun = new(-0.3f, 0.55f, -0.78f),
            SunColor = new(2.3f, 2, 1.6f),
            SkyFill = new(0.12f, 0.15f, 0.22f),
            GroundFill = new(0.1f, 0.08f, 0.08f),
            ShadowCenter = BoothPlace + Vector3.UnitZ * (Depth.Screen + 1),
            ShadowRadius = 0.85f,
        });
    }
}
