/*
 * Builds the blood and gore effects by stacking short layers: droplets, mist, flying pieces and a
 * flat splash. Where an effect has several layers, the first is the root that a pool times, so it
 * is one that no other layer outlasts. The pool on the ground and the blood on the lens are single
 * emitters with settings of their own.
 */
namespace Vavire.Content;

public static partial class Effects
{
    /// <summary>
    /// These are 0xRRGGBB for Color.Hex, without the alpha byte that the values given to Ramp end
    /// in.
    /// </summary>
    const uint FreshBlood = 0xC8140E;
    const uint DarkBlood = 0x7C0A08;
    const uint DeadFlesh = 0x93A070;

    /// <summary>A bullet's hit.</summary>
    public static ParticleEmitter BloodLittle() => Effect(
        "Blood",
        Droplets(burst: 14, speed: 4.5f, size: 0.07f, seconds: 0.5f),
        Cloud(DarkBlood, opacity: 0.8f, burst: 3, speed: 1.6f, size: 0.36f, seconds: 0.4f),
        Splash(size: 0.55f, seconds: 0.22f));

    /// <summary>A head bursting: a splash, and a fountain that goes on for a moment.</summary>
    public static ParticleEmitter BloodBig() => Effect(
        "Blood fountain",
        Droplets(burst: 0, speed: 5.5f, size: 0.11f, seconds: 0.8f).Toward(Vector3.UnitY, spread: 18).But(fountain =>
        {
            // At 90 a second for 0.35 s the fountain throws about 31 droplets, on top of the burst
            // of 24 below. With their life of 0.8 s it lasts 1.15 s, just longer than the debris,
            // as the root must.
            fountain.Duration = 0.35f;
            fountain.Rate = 90;
        }),
        Droplets(burst: 24, speed: 6.5f, size: 0.1f, seconds: 0.7f),
        Cloud(DarkBlood, opacity: 0.85f, burst: 5, speed: 3, size: 0.6f, seconds: 0.6f),
        Debris(Speck.Chunk, DeadFlesh, burst: 5, speed: 5, size: 0.17f, seconds: 1),
        Splash(size: 1.1f, seconds: 0.3f));

    /// <summary>A whole body bursting.</summary>
    public static ParticleEmitter ZombieSmash() => Effect(
        "Gibs",
        Debris(Speck.Chunk, 0xA82A22, burst: 13, speed: 7, size: 0.36f),
        Debris(Speck.Chunk, DeadFlesh, burst: 7, speed: 6, size: 0.42f),
        Debris(Speck.Plank, 0xF0E4C8, burst: 4, speed: 7, size: 0.4f),
        Droplets(burst: 34, speed: 8, size: 0.12f, seconds: 0.8f),
        Cloud(DarkBlood, opacity: 0.9f, burst: 6, speed: 3.5f, size: 0.9f, seconds: 0.7f)
            .But(mist => mist.Source = new(0.2f, 0.6f, 0.2f)),
        Splash(size: 1.6f, seconds: 0.32f));

    /// <summary>A pool that spreads on the ground and slowly dries away.</summary>
    public static ParticleEmitter BloodDecal() => Effect("Blood pool", new ParticleEmitter
    {
        Burst = 2,
        StartLifetime = 7,
        StartSize = 1.7f,
        Variety = 0.3f,
        Source = new Vector3(0.4f, 0, 0.4f),
        Facing = Facing.Ground,
        Growth = 1.35f,
        Colors = Ramp(0x8C0C08E0, 0x680A08E0, 0x540A08D8, 0x480A08C0, 0x400A0800),
    }.Of(Stain, Splats));

    /// <summary>Blood on the lens, which runs down it. It is made to hang 1.5 m in front of the camera.</summary>
    public static ParticleEmitter BloodScreen()
    {
        // Matter is shared by smoke, dust and debris everywhere, so the changes below go to a
        // copy. Set on Matter itself, they would draw all of those on top as well.
        Material onLens = Matter.Copy();
        onLens.OnTop = true;
        // Far behind the usual transparent queue, so that the blood is drawn after the other
        // effects.
        onLens.Queue = Material.TransparentQueue + 500;
        return Effect("Blood on the lens", new ParticleEmitter
        {
            Burst = 3,
            StartLifetime = 1.2f,
            StartSize = 0.5f,
            Variety = 0.6f,
            Source = new Vector3(1.25f, 0.7f, 0),
            Gravity = 0.14f,
            Growth = 1.15f,
            Colors = Ramp(0xB8100CD0, 0x980C0AA0, 0x800A0860, 0x700A0800),
        }.Of(onLens, Splats));
    }

    /// <summary>
    /// Flare needs a single speck, but the second call to Of replaces the tiles with both splats,
    /// so SplatA is only a placeholder here.
    /// </summary>
    static ParticleEmitter Splash(float size, float seconds) =>
        Flare(Matter, Speck.SplatA, size, seconds, FreshBlood, growth: 2).Of(Matter, Splats);

    /// <summary>
    /// The droplets face along their flight and stretch with it, which suits the tapered Drop tile.
    /// Spread and direction are defaults that a later Toward replaces, as the fountain does. The
    /// last colour has no alpha, so they fade out instead of vanishing at once.
    /// </summary>
    static ParticleEmitter Droplets(int burst, float speed, float size, float seconds) => new ParticleEmitter
    {
        Burst = burst,
        StartSpeed = speed,
        StartLifetime = seconds,
        StartSize = size,
        Variety = 0.65f,
        Direction = Vector3.UnitY,
        Spread = 110,
        Gravity = 13,
        Facing = Facing.Flight,
        Stretch = 0.025f,
        Colors = [Color.Hex(FreshBlood), Color.Hex(FreshBlood), Color.Hex(DarkBlood), Color.Hex(DarkBlood, 0)],
    }.Of(Matter, Speck.Drop);
}
