namespace Vavire.Content;

/// <summary>Fits a pose to one body: it bends the limbs so that feet stay on the ground and hands stay on their holds.</summary>
internal sealed class Puppet(Physique body)
{
    /// <summary>Limbs stop just short of straight, where a knee or an elbow would snap.</summary>
    const float FullStretch = .995f;

    /// <summary>From the ankle to the tips of the toes, in metres before scaling.</summary>
    const float FootLength = .18f;

    /// <summary>Where the right wrist is while it holds the side of a car, in metres from the root.</summary>
    static readonly Vector3 Hold = new(.3f, 1.24f, .34f);

    static readonly Bone[] Trunk = [Bone.Spine, Bone.Chest, Bone.LeftArm, Bone.RightArm, Bone.LeftThigh, Bone.RightThigh];

    readonly Vector3[] rest = [.. Skeleton.Bones.Select(body.Joint)];
    readonly Vector3[] places = new Vector3[Skeleton.BoneCount];
    readonly Quaternion[] turns = new Quaternion[Skeleton.BoneCount];

    public Vector3 PelvisPosition { get; private set; }

    float ArmLength => body.Reach * 2;

    /// <summary>A bone's rotation against its parent, in the pose last struck.</summary>
    public Quaternion LocalRotation(Bone bone) =>
        bone.Parent() is Bone parent ? Quaternion.Conjugate(turns[(int)parent]) * turns[(int)bone] : turns[(int)bone];

    public void Strike(Pose pose)
    {
        float limp = Share(pose.Limp), grip = Share(Math.Max(pose.LeftGrip, pose.RightGrip));
        Vector3 torso = pose.Torso.V + new Vector3(body.Hunch * (1 - Math.Max(limp, grip)), 0, 0);
        Quaternion hips = turns[(int)Bone.Pelvis] = Turn(pose.Hips.V);
        turns[(int)Bone.Spine] = hips * Turn(torso / 2);
        turns[(int)Bone.Chest] = hips * Turn(torso);
        turns[(int)Bone.Head] = hips * Turn(pose.Head.V + new Vector3(0, 0, body.Loll));
        turns[(int)Bone.Jaw] = turns[(int)Bone.Head] * Turn(new Vector3((float)Math.Max(pose.Jaw, -6), 0, 0));

        PlaceTrunk(rest[(int)Bone.Pelvis] + pose.Shift.V * body.LegLength);
        KeepFeetInReach(pose, limp);
        KeepHoldsInReach(pose);
        foreach (int side in Skeleton.Sides)
        {
            BendArm(pose, side);
            BendLeg(pose, side, limp);
        }

        PelvisPosition = (places[(int)Bone.Pelvis] - new Vector3(0, (float)pose.Sunk * body.LegLength, body.SetBack)) * body.Scale;
    }

    static float Share(double value) => (float)Math.Clamp(value, 0, 1);

    static Vector3 Outward(P3 point, int side) => point.V * new Vector3(side, 1, 1);

    static Quaternion Turn(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The rotation that points +z along a bone and +x along the hinge of its limb.</summary>
    static Quaternion Aim(Vector3 along, Vector3 hinge) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -along, Vector3.Cross(along, hinge)));

    static float Grip(Pose pose, int side) => Share(side < 0 ? pose.LeftGrip : pose.RightGrip);

    static float Toes(Pose pose, int side) => (float)(side < 0 ? pose.LeftToes : pose.RightToes);

    Vector3 HoldOf(int side) => Outward(Hold, side) / body.Scale;

    /// <summary>Places the pelvis, and from it every joint down to the shoulders and the hip sockets.</summary>
    void PlaceTrunk(Vector3 pelvis)
    {
        places[(int)Bone.Pelvis] = pelvis with { Y = Math.Max(pelvis.Y, body.Waist) };
        foreach (Bone bone in Trunk)
        {
            int parent = (int)bone.Parent()!;
            places[(int)bone] = places[parent] + Vector3.Transform(rest[(int)bone] - rest[parent], turns[parent]);
        }
    }

    /// <summary>Lowers the hips until both feet get where they should be, which also gives a walk its bob.</summary>
    void KeepFeetInReach(Pose pose, float limp)
    {
        float drop = 0, reach = body.LegLength * FullStretch;
        foreach (int side in Skeleton.Sides)
        {
            Vector3 leg = places[(int)Skeleton.Thigh(side)] - Ankle(pose, side, 0);
            drop = Math.Max(drop, leg.Y - MathF.Sqrt(Math.Max(reach * reach - leg.X * leg.X - leg.Z * leg.Z, 0)));
        }

        PlaceTrunk(places[(int)Bone.Pelvis] - Vector3.UnitY * drop * (1 - limp));
    }

    void KeepHoldsInReach(Pose pose)
    {
        foreach (int side in Skeleton.Sides)
        {
            Vector3 arm = HoldOf(side) - places[(int)Skeleton.Arm(side)];
            float shortfall = Math.Max(0, 1 - ArmLength * FullStretch / arm.Length());
            PlaceTrunk(places[(int)Bone.Pelvis] + arm * shortfall * Grip(pose, side));
        }
    }

    Vector3 Ankle(Pose pose, int side, float limp)
    {
        Vector3 planted =
            rest[(int)Skeleton.Thigh(side) + 2] + Outward(side < 0 ? pose.LeftFoot : pose.RightFoot, side) * body.LegLength;
        Vector3 carried = places[(int)Bone.Pelvis] + Vector3.Transform(planted - rest[(int)Bone.Pelvis], turns[(int)Bone.Pelvis]);
        Vector3 ankle = Vector3.Lerp(planted, carried, limp);
        float onTiptoe = FootLength * MathF.Sin(float.DegreesToRadians(Math.Max(Toes(pose, side), 0))) * .8f * (1 - limp);
        return ankle with { Y = Math.Max(ankle.Y, Physique.AnkleHeight + onTiptoe) };
    }

    void BendLeg(Pose pose, int side, float limp)
    {
        const float Splay = 9;
        Bone thigh = Skeleton.Thigh(side);
        Quaternion hips = turns[(int)Bone.Pelvis];
        Bend(thigh, Ankle(pose, side, limp), Vector3.UnitZ, Vector3.Transform(new Vector3(side * .25f, .2f, 1), hips));
        Quaternion footing = Quaternion.Slerp(Quaternion.Identity, turns[(int)thigh + 1], limp);
        turns[(int)thigh + 2] = footing * Turn(new Vector3(Toes(pose, side), side * Splay, 0));
    }

    void BendArm(Pose pose, int side)
    {
        Bone arm = Skeleton.Arm(side);
        Quaternion hips = turns[(int)Bone.Pelvis];
        Vector3 reach = Outward(side < 0 ? pose.LeftHand : pose.RightHand, side) + new Vector3(side * body.Bulk, 0, 0);
        Vector3 wrist = Vector3.Lerp(places[(int)arm] + Vector3.Transform(reach, hips) * ArmLength, HoldOf(side), Grip(pose, side));
        wrist.Y = Math.Max(wrist.Y, body.Arm);

        // The elbow hangs under an arm held forward, and swings round with it from there.
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, hips), way = Vector3.Normalize(wrist - places[(int)arm]);
        var swing = Quaternion.Normalize(new Quaternion(Vector3.Cross(forward, way), 1.001f + Vector3.Dot(forward, way)));
        Bend(arm, wrist, -Vector3.UnitZ, Vector3.Transform(new Vector3(side * .55f, -1, 0), swing * hips));

        Vector3 knuckles = Vector3.Cross(Physique.AlongArm(side), -Vector3.UnitZ);
        turns[(int)arm + 2] =
            turns[(int)arm + 1] * Quaternion.CreateFromAxisAngle(knuckles, (float)double.DegreesToRadians(pose.Wrists));
    }

    /// <summary>Turns a limb's two equal bones so that it ends at a target, its middle joint pointing a given way.</summary>
    void Bend(Bone upper, Vector3 target, Vector3 restPointing, Vector3 pointing)
    {
        Vector3 restBone = rest[(int)upper + 1] - rest[(int)upper], span = target - places[(int)upper];
        Vector3 way = Vector3.Normalize(span), hinge = Vector3.Normalize(Vector3.Cross(way, pointing));
        float cosine = Math.Clamp(span.Length() / (2 * restBone.Length()), .2f, FullStretch);
        Vector3 aside = Vector3.Cross(hinge, way) * MathF.Sqrt(1 - cosine * cosine);
        Quaternion fromRest = Quaternion.Conjugate(Aim(restBone, Vector3.Cross(restBone, restPointing)));
        turns[(int)upper] = Aim(way * cosine + aside, hinge) * fromRest;
        turns[(int)upper + 1] = Aim(way * cosine - aside, hinge) * fromRest;
    }
}
