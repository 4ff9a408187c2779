/*
 * Builds the arsenal: one gun emitter and five heavy ones on a shared "Weapons" node, with the
 * objects they fire or show. Add first makes the turret view, since it supplies the muzzle
 * positions, and then places each weapon's effects there. What has to turn with the view hangs on
 * the camera's eye; what stays out on the field hangs on the arsenal node. An emitter and its
 * effect refer to each other, so the emitter is created first and its effect is filled in
 * afterwards.
 */
namespace Vavire.Content;

/// <summary>The six weapons with their flames, beams and rings, and the turret that the player sees them on.</summary>
static class GunnerWeapons
{
    const int Bolts = 4;
    const int Echoes = 2;

    /// <summary>The two looks of a weapon's card on the HUD.</summary>
    static readonly string[] Cards = [GunnerHud.CardInHand, GunnerHud.CardAside];

    public static WeaponController Add(Node root, CameraController camera)
    {
        // The eye, and not the turret node, is the parent, so the weapons also follow the shakes
        // of the holder between them.
        var eye = camera.Node.GetInChildren<Camera>()!.Node;
        var arsenal = root.AddChild("Weapons");
        var view = TurretView.Add(eye, arsenal);
        var muzzle = view.HeavyMuzzle;

        var range = Effects.RangeCircle();
        // Starts hidden. At 0.06 it lies just above the mine areas at 0.04, so the two do not
        // flicker.
        range.Enabled = false;
        arsenal.With(range.Node.At(0, 0.06f, 0).With(new AttackRange()));

        // The heavy emitters stand in the same order as the HUD's icons: rocket, flame, tesla,
        // laser, shock wave. Insert or move one only together with its icon. The scene also picks
        // out the ShockWaveEmitter with Single, which throws unless there is exactly one.
        return arsenal.Add(new WeaponController
        {
            emitterInput = arsenal.Add<EmitterInput>(),
            gunEmitter = arsenal.Add(new GunEmitter { gunEmitPos = BulletSource(eye, view.GunMuzzle) }),
            greatWeaponEmitters =
            [
                arsenal.Add(new RocketEmitter { x = 490, y = 150 }),
                arsenal.Add(Flamethrower(eye.AddChild("Nozzle", muzzle))),
                arsenal.Add(TeslaCoil(eye.AddChild("Coil", muzzle))),
                arsenal.Add(LaserCleaver(eye.AddChild("Lens", muzzle), arsenal)),
                arsenal.Add(Shockwaver(arsenal)),
            ],
            gunTextures = Cards,
            rocketTextures = Cards,
        });
    }

    /// <summary>
    /// The gun sets this node off by a thousandth of the screen's size; its parent's scale brings that to the muzzle.
    /// </summary>
    static Node BulletSource(Node eye, Vector3 muzzle)
    {
        // On a screen of 1000 by 500 the offset is (1, -0.5). For a muzzle at (0.2, -0.3) the
        // scale becomes (0.2, 0.6), and offset times scale gives the muzzle again. The depth comes
        // from the holder's own position.
        var offset = new Vector2(Screen.Width, -Screen.Height) / 1000;
        var holder = eye.AddChild("Bullet source", Vector3.UnitZ * muzzle.Z);
        holder.LocalScale = new Vector3(muzzle.AsVector2() / offset, 1);
        return holder.AddChild("Muzzle");
    }

    static FlameEmitter Flamethrower(Node nozzle)
    {
        var weapon = new FlameEmitter();
        weapon.flame = Effects.FlameJet().Node.Spawn(nozzle).Add(new FlameRocket { emitter = weapon, Enabled = false });
        return weapon;
    }

    static ElectricityEmitter TeslaCoil(Node coil) => new()
    {
        electricity = Kit.Many(Bolts, _ =>
        {
            // Each of the bolts has its own node and mesh filter, while the list of frames is
            // shared. They stay inactive until the weapon fires.
            var bolt = Effects.LightningBolt();
            return bolt.Node.SetActive(false).Spawn(coil)
                .Add(new Electricity { meshFilter = bolt, meshes = Effects.LightningFrames });
        }),
    };

    /// <summary>
    /// The beam and the glow at its source hang on the lens and turn with the view. The hit glow
    /// and the sparks belong to the world, since they mark the place that is struck.
    /// </summary>
    static LaserEmitter LaserCleaver(Node lens, Node world)
    {
        var weapon = new LaserEmitter();
        var sparks = Effects.LaserSparks();
        world.With(sparks.Node);
        weapon.laser = Effects.LaserBeam().SetActive(false).Spawn(lens).Add(new Laser
        {
            emitter = weapon,
            head = Effects.LaserGlow().Scaled(0.12f).SetActive(false).Spawn(lens),
            hitEffect = Effects.LaserGlow().SetActive(false).Spawn(world),
            particleSpark = sparks,
        });
        return weapon;
    }

    static ShockWaveEmitter Shockwaver(Node world)
    {
        var weapon = new ShockWaveEmitter();
        // With two echoes this makes three rings in all, the leading one and the otherWaves, all
        // alike.
        weapon.shockWave = Ring().Add(new ShockWave
        {
            emitter = weapon,
            shockRange = new Vector2(1.5f, 0),
            shockSpeed = 11,
            otherWaves = Kit.Many(Echoes, _ => Ring()),
        });
        return weapon;

        Node Ring() => Effects.ShockRing().Node.Spawn(world);
    }
}
