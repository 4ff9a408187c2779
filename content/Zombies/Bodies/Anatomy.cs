/*
 * Builds a body out of soft lumps, each tied to the bone that moves it. Torso, Arm and Leg take
 * their positions and thicknesses from the Physique, so one recipe serves stout and thin figures.
 * Arm ends in Hand, and Leg ends in Shoe or BareFoot. The bone set by Clay.On holds for the shapes
 * chained after it, so the order of calls matters.
 */
using static Vavire.Content.Outline;

namespace Vavire.Content;

/// <summary>Sculpts the flesh that every body has, from the stump of the neck to the toes.</summary>
internal static class Anatomy
{
    static readonly Coat Sole = Coat.Hard(0x1c1816);

    public static void Torso(Clay clay, Physique body)
    {
        float hips = body.HipHeight, chest = body.ChestHeight;
        // Offset and neck thickness both grow with HeadSize, so the neck still meets a larger
        // head.
        Vector3 nape = body.HeadCentre + V(0, -.075, -.035) * body.HeadSize;
        clay.On(Bone.Pelvis)
            .Blob((0, hips + .01, 0), (body.Hips + body.Leg, .12, body.Leg + .04));
        clay.On(Bone.Spine)
            .Trunk((0, hips + .1, 0), (0, chest - .1, 0), V(1.12, 1, .9) * body.Waist, taper: 1.05, blend: .04);
        clay.On(Bone.Chest)
            .Blob((0, chest, 0), (body.Chest * 1.12, .14 + body.Chest * .27, body.Chest * .82), blend: .04)
            .Limb((0, chest + .1, -.02), nape, body.Arm * 1.45, .044 * body.HeadSize, blend: .03);
    }

    public static void Arm(Clay clay, Physique body, int side)
    {
        // The code counts on the order of the Bone values: upper arm, forearm and hand must follow
        // each other, as must thigh, shin and foot.
        Bone upper = Skeleton.Arm(side);
        Vector3 along = Physique.AlongArm(side);
        Vector3 shoulder = body.Joint(upper), elbow = body.Joint(upper + 1), wrist = body.Joint(upper + 2);
        float arm = body.Arm;
        // The shoulder's root belongs to the chest, so it stays in place when the arm swings and
        // covers the joint.
        clay.On(Bone.Chest)
            .Limb((0, body.ChestHeight + .16, -.02), shoulder, arm * 1.1, arm, blend: .035);
        clay.On(upper)
            .Limb(shoulder, shoulder + along * .06f, arm * 1.4, arm * 1.25, blend: .02)
            .Limb(shoulder, elbow, arm * 1.15, arm * .85);
        clay.On(upper + 1)
            .Limb(elbow + along * .05f, wrist, arm * 1.08, arm * .64, blend: .02);
        Hand(clay.On(upper + 2), wrist, side, body.HandSize);
    }

    public static void Leg(Clay clay, Physique body, int side, Coat? shoe)
    {
        Bone thigh = Skeleton.Thigh(side);
        Vector3 socket = body.Joint(thigh), knee = body.Joint(thigh + 1), ankle = body.Joint(thigh + 2);
        // Thicker legs get larger feet: a leg of .07 gives .62 + .385 = 1.005.
        float leg = body.Leg, size = .62f + leg * 5.5f;
        clay.On(thigh)
            .Limb(socket, knee, leg * 1.12, leg * .74, blend: .02);
        clay.On(thigh + 1)
            .Blob(knee + V(0, 0, leg * .3), new Vector3(leg * .55f))
            .Limb(knee - V(0, .09, .015), ankle + V(0, .02, 0), leg * .78, leg * .5, blend: .025);
        // No shoe coat means a bare foot. Either foot is placed below the ankle at height 0,
        // whatever the ankle's own height.
        if (shoe is Coat leather)
        {
            Shoe(clay, thigh + 2, ankle with { Y = 0 }, size, leather);
        }
        else
        {
            BareFoot(clay.On(thigh + 2), ankle with { Y = 0 }, size, side);
        }
    }

    /// <summary>
    /// Adds to the bone the caller has already set. The side mirrors the hand.
    /// </summary>
    static void Hand(Clay clay, Vector3 wrist, int side, float size)
    {
        const int Fingers = 3;
        Vector3 along = Physique.AlongArm(side), across = V(side * .8, .6, 0), palm = wrist + along * .048f * size;
        clay.Blob(palm, V(.042, .045, .022) * size);
        // Finger -1 is the thumb. The others, 0 to 2, lean by -.45, 0 and .45 across the palm.
        for (int finger = -1; finger < Fingers; finger++)
        {
            bool isThumb = finger < 0;
            // Normalized before scaling, so a leaning finger is no longer than a straight one.
            Vector3 way = Vector3.Normalize(isThumb ? along * .45f - across : along + across * (finger - 1) * .45f) * size;
            Vector3 knuckle = palm + way * (isThumb ? .06f : .085f);
            clay.Limb(palm + way * .03f, knuckle, .014 * size, .0135 * size, blend: .006)
                .Limb(knuckle, knuckle + way * .036f - V(0, 0, .032) * size, .0135 * size, .0095 * size, blend: .004);
        }
    }

    static void Shoe(Clay clay, Bone foot, Vector3 ground, float size, Coat leather)
    {
        // Only z grows with the size. Heights stay fixed, so both sole pieces, with centre and
        // half-height equal, rest on the ground at 0.
        Vector3 At(double y, double z) => ground + V(0, y, z * size);
        clay.On(foot, leather)
            .Drum(At(.075, -.005), (.052 * size, .055, .058 * size), rounding: .015)
            .Limb(At(.068, .02), At(.048, .135), .048 * size, .04 * size, blend: .02);
        clay.On(foot, Sole)
            .Drum(At(.016, .1), (.058 * size, .016, .092 * size), rounding: .006)
            .Drum(At(.018, -.008), (.052 * size, .018, .06 * size), rounding: .006);
    }

    static void BareFoot(Clay clay, Vector3 ground, float size, int side)
    {
        // Multiplying x by the side mirrors the foot, which keeps the big toe, at x -.028, on the
        // inner side.
        Vector3 At(double x, double y, double z) => ground + V(x * side, y, z) * size;
        clay.Blob(At(0, .036, -.018), V(.034, .038, .042) * size, blend: .02)
            .Limb(At(0, .06, .005), At(0, .028, .1), .032 * size, .024 * size, blend: .02)
            .Blob(At(.003, .021, .11), V(.05, .022, .04) * size);
        for (int toe = 0; toe < 4; toe++)
        {
            // The toes run outwards at -.028, -.006, .016 and .038, and each ends .011 further
            // back than the last.
            double x = toe * .022 - .028, radius = (toe == 0 ? .016 : .012) * size;
            clay.Limb(At(x, .018, .12), At(x * 1.25, .014, .178 - toe * .011), radius, radius, blend: .003);
        }
    }
}
