/*
 * Poses the zombie rigs through their clips and measures where the bones end up, to find sliding
 * feet, loosened grips and bounds that are too small. Strike is the shared step: it sets a clip to
 * a share of its length, samples it and answers one bone's position. It leaves the rig in that
 * pose, which the bounds test uses to look at all the bones. The last test builds the meshes and
 * checks triangle counts, height and skin weights.
 */
using static Vavire.Game.ZombieAnimationNames;

namespace Vavire.Tests;

public class ZombieModelTests
{
    const int Samples = 60;

    /// <summary>The dead may go this far under the ground.</summary>
    const float Sinking = 1;

    static ZombieBody[] Bodies => Enum.GetValues<ZombieBody>();

    [Fact]
    public void APlantedFootKeepsPaceWithTheGround() => Fresh.Run(() =>
    {
        foreach (ZombieBody body in Bodies)
        {
            ZombieRig rig = ZombieModels.Build(body);
            foreach (string gait in WALKs.Append(RUN).Where(rig.Clips.Has))
            {
                // The left foot lands as the clip begins, and is still down a fifth of the way through.
                float speed = 1 / (gait == RUN ? ZombieRig.RunSpeedFactor : ZombieRig.WalkSpeedFactor);
                Vector3 landed = Strike(rig, gait, 0, "LeftFoot"), later = Strike(rig, gait, .2f, "LeftFoot");
                // The clips are played on the spot, so a planted foot must move back along z as
                // fast as the body would advance. At a speed of 2 with a clip of 1 second, it has
                // to be .4 further back after a fifth; adding that distance should cancel the
                // movement.
                Vector3 slide = later + Vector3.UnitZ * speed * rig.Clips[gait].Length * .2f - landed;
                Assert.True(slide.Length() < .02f, $"{body} slides by {slide} in {gait}");
            }
        }
    });

    [Fact]
    public void EveryBodyKeepsItsHoldWhileItShakesTheCar() => Fresh.Run(() =>
    {
        foreach (ZombieBody body in Bodies.Except([ZombieBody.Giant]))
        {
            ZombieRig rig = ZombieModels.BuildRider(body);
            // The hold is where the hand is as the catch ends, and the idle and shake clips that
            // are measured against it must keep the hand within .06 of that point.
            Vector3 hold = Strike(rig, H_CATCH, 1, "RightHand");
            foreach (string clip in (string[])[H_CATCH_IDLE, H_SHAKE])
            {
                float furthest = Enumerable.Range(0, Samples).Max(i =>
                    Vector3.Distance(hold, Strike(rig, clip, i / (float)Samples, "RightHand")));
                Assert.True(furthest < .06f, $"{body} lets go by {furthest} in {clip}");
            }
        }
    });

    [Fact]
    public void NoClipTakesABoneOutOfTheStatedBounds() => Fresh.Run(() =>
    {
        // Riders are built by another method with clips of their own, so both builds are tried.
        foreach (ZombieRig rig in Bodies.Select(ZombieModels.Build).Concat(Bodies.Select(ZombieModels.BuildRider)))
        {
            foreach (ClipState clip in rig.Clips.States)
            {
                // The last step is included, so the final pose at a share of 1 is tested as well.
                for (int i = 0; i <= Samples; i++)
                {
                    // This is called for the pose it leaves behind; the position of the head is
                    // not used.
                    Strike(rig, clip.Name, i / (float)Samples, "Head");
                    Bounds stated = rig.Renderer.Bounds;
                    // Each bone is added as a box of no size, so the stated bounds grow only if a
                    // bone lies outside them.
                    Bounds needed = rig.Renderer.Bones.Aggregate(stated, (box, bone) => box.Including(new(bone.Position, default)));
                    Assert.True(Vector3.Distance(needed.Size, stated.Size) < Sinking, $"{rig.Root} in {clip.Name}");
                }
            }
        }
    });

    [Theory]
    [InlineData(ZombieBody.Woman)]
    [InlineData(ZombieBody.Giant)]
    public void ABodyIsSculptedToItsStatedHeightAndBudget(ZombieBody body) => Fresh.Run(() =>
    {
        ZombieRig rig = ZombieModels.Build(body);
        MeshData[] levels = rig.Renderer.Mesh!.Build();
        // The levels run from fine to coarse, and each must use at least nine tenths of its
        // triangle budget without passing it: 1980 to 2200 for the first.
        Assert.All(levels.Zip([2200, 600, 220]), level =>
            Assert.InRange(level.First.TriangleCount, level.Second * .9, level.Second));
        Assert.All(levels, level => Assert.InRange(level.Measure().Max.Y / rig.Height, .93f, 1.07f));
        // Weights that do not sum to 1 would pull a vertex towards the origin or push it away when
        // the bones move it.
        Assert.All(levels.SelectMany(level => level.Skin), skin => Assert.Equal(1, Vector4.Sum(skin.Weights), precision: 3));
    });

    /// <summary>Poses the rig at a share of a clip, and answers where a bone then is.</summary>
    static Vector3 Strike(ZombieRig rig, string clip, float share, string bone)
    {
        // The order matters: the clip is chosen, then its time is set, and only Sample moves the
        // bones. Single throws if no bone or more than one has the name.
        rig.Clips.Play(clip);
        rig.Clips[clip].NormalizedTime = share;
        rig.Clips.Sample();
        return rig.Renderer.Bones.Single(node => node.Name == bone).Position;
    }
}
