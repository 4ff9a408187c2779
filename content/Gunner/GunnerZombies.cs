/*
 * Turns a zombie model into a playable zombie by adding its collider, shadow, rule component,
 * animation and rage mark. Template wraps Build in a function, which the pools call whenever they
 * need another body. Build takes its measures from the rig, so bodies of different size share the
 * same code. The zombie component is created midway and then filled with references to the parts
 * around it.
 */
namespace Vavire.Content;

/// <summary>Wires the gunner mode's rules onto the zombie bodies.</summary>
static class GunnerZombies
{
    public const string Layer = "Zombie";

    /// <summary>A body is a little easier to hit than it looks, since arms and heads swing out of any capsule.</summary>
    const float HitMargin = 0.08f;

    /// <summary>
    /// Material and clip are shared by all zombies, so changing either at run time would show on
    /// every rage mark.
    /// </summary>
    static readonly Material RageMark =
        new("rage") { Shading = Shading.Unlit, Color = Color.Hex(0xff3018), DoubleSided = true, Glow = 0.15f };

    /// <summary>
    /// The mark grows from nothing to 1.3 times its size in 0.12 s, settles at 1 and holds there.
    /// </summary>
    static readonly Clip RagePop = new Clip("rage", 0.3f, WrapMode.Hold)
        .Scale("", Ease.Smooth, (0, Vector3.Zero), (0.12f, new Vector3(1.3f)), (0.3f, Vector3.One));

    public static Template Template(ZombieBody body) => () => Build(body);

    static Node Build(ZombieBody body)
    {
        var rig = ZombieModels.Build(body);
        var root = rig.Root;
        // Mines react to this layer alone, so a body without it would walk over them unharmed.
        root.Layer = Layers.Named(Layer);
        // A rig 1.8 high gets a capsule of 1.88 centred at 0.94, so its foot stays at the root's
        // origin and the margin goes on top.
        root.Add(new CapsuleCollider
        {
            Radius = rig.Radius + HitMargin,
            Height = rig.Height + HitMargin,
            Center = Vector3.UnitY * (rig.Height + HitMargin) / 2,
        });
        float footprint = rig.Radius * 3.4f;
        root.With(Effects.BlobShadow(footprint, footprint).With(new ZombieShadow { target = root, height = 0.025f }));

        // The doctor has a class of its own; the other bodies differ only in their rig and the
        // bonus flag.
        var zombie = root.Add(body == ZombieBody.Doctor ? new ZombieDoctor() : new Zombie());
        zombie.isBonusZombie = body == ZombieBody.Bonus;
        zombie.headPoint = rig.HeadPoint;
        zombie.zombieRender = rig.Renderer;
        zombie.mats = [.. rig.Materials];
        // These sizes leave out the hit margin, so they describe the body as seen and not the
        // capsule.
        zombie.bodyWidth = rig.Radius * 2;
        zombie.bodyHeight = rig.Height;
        zombie.healthProgressYOffset = rig.Height + 0.3f;
        zombie.zombieVisible = rig.Renderer.Node.Add<ZombieVisible>();
        zombie.granuleHide = root.Add(new GranuleHide { render = rig.Renderer, Enabled = false });
        zombie.animRunHint = ExclamationMark(root.AddChild("Rage", Vector3.UnitY * (rig.Height + 0.45f)));
        zombie.zombieAnim = root.Add(new ZombieAnimation
        {
            zombie = zombie,
            zombieAnimHolder = rig.Clips,
            walkAnimSpeedFactor = ZombieRig.WalkSpeedFactor,
            runAnimSpeedFactor = ZombieRig.RunSpeedFactor,
        });
        // Added last, because it is given the zombie with all its parts in place.
        return root.With(new ZombieWounds(zombie));
    }

    static ClipPlayer ExclamationMark(Node holder)
    {
        // Both strokes hang on the holder that the clip scales, so they pop up as one mark.
        return holder.With(Stroke(y: 0.38f, height: 0.42f), Stroke(y: 0.04f, height: 0.12f)).Add(new ClipPlayer(RagePop));

        static Node Stroke(float y, float height) => new Node("Stroke") { LocalScale = new Vector3(0.12f, height, 1) }.At(0, y, 0)
            .With(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = RageMark, Shadow = Shadow.None });
    }
}
