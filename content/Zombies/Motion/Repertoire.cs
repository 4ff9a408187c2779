/*
 * Turns acts into keyframed clips, one set for each kind of zombie. Each set pairs clip names with
 * acts, and Bake samples every act through a Puppet made for the body, so one act fits bodies of
 * different sizes. Lengths are settled before baking: the giant's death is squeezed into 2 * .3 =
 * .6 s, which at speed .3 fills the 2 s of CorpseTime.
 */
using static Vavire.Game.ZombieAnimationNames;

namespace Vavire.Content;

/// <summary>Which act stands behind each clip name that the rules ask for, fitted to a body.</summary>
internal static class Repertoire
{
    /// <summary>
    /// Keys are joined by straight lines, so they must be dense enough to carry the curves of the
    /// acts.
    /// </summary>
    const float KeysPerSecond = 50;

    /// <summary>The gunner's dead are taken away after this many seconds.</summary>
    const float CorpseTime = 2;

    /// <summary>The rules play the giant's death at this speed.</summary>
    const float GiantDeathSpeed = .3f;

    /// <summary>
    /// Gaits take the body because their length depends on its legs; the other acts are timed alike
    /// for all.
    /// </summary>
    public static Clip[] OfWalker(Physique body) =>
    [
        .. Standing(body),
        Bake(WALKs[0], Gaits.Grope(body), body),
        Bake(WALKs[1], Gaits.Limp(body), body),
        Bake(WALKs[2], Gaits.Stagger(body), body),
        Bake(RUN, Gaits.Sprint(body), body),
        Bake(ATTACKs[0], Tempers.Hammer, body),
        Bake(ATTACKs[1], Tempers.Claw, body),
        Bake(ANGRY, Tempers.Rage, body, WrapMode.Hold),
        Bake(DIEs[0], Falls.Crumple.ThenSinking(1.4f, CorpseTime), body, WrapMode.Hold),
        Bake(DIEs[1], Falls.Topple.ThenSinking(1.4f, CorpseTime), body, WrapMode.Hold),
    ];

    /// <summary>
    /// The giant walks on half a second into its roar, and falls away from the gunner rather than through the eye.
    /// </summary>
    public static Clip[] OfGiant(Physique body) =>
    [
        .. Standing(body),
        Bake(WALKs[0], Gaits.Stomp(body), body),
        Bake(ATTACKs[0], Tempers.Hammer.Lasting(2), body),
        Bake(ATTACKs[1], Tempers.Claw.Lasting(2), body),
        Bake(ANGRY, Tempers.Rage.Lasting(.5f), body),
        Bake(DIEs[0], Falls.Topple.ThenSinking(.85f, 1.15f).Lasting(CorpseTime * GiantDeathSpeed), body, WrapMode.Hold),
    ];

    /// <summary>
    /// Boarding acts one-sided moves for the left flank, so the right-hand clips are mirrored.
    /// Heave and Scraped start and end in the pose that opens Cling, which lets them interrupt it
    /// without a jump.
    /// </summary>
    public static Clip[] OfRider(Physique body) =>
    [
        .. Standing(body),
        Bake(H_JUMP, Boarding.Leap, body, WrapMode.Hold),
        Bake(H_CATCH, Boarding.Grab, body, WrapMode.Hold),
        Bake(H_CATCH_IDLE, Boarding.Cling, body),
        Bake(H_SHAKE, Boarding.Heave, body),
        Bake(H_RUB_LEFT, Boarding.Scraped, body),
        Bake(H_RUB_RIGHT, Boarding.Scraped.Mirrored(), body),
        Bake(H_RUB_DIE_LEFT, Boarding.TornOff, body, WrapMode.Hold),
        Bake(H_RUB_DIE_RIGHT, Boarding.TornOff.Mirrored(), body, WrapMode.Hold),
        Bake(H_FAIL_CATCH, Falls.Crumple, body, WrapMode.Hold),
        Bake(H_COLLISON_CAR, Boarding.Rammed, body, WrapMode.Hold),
        Bake(H_SHOOT_DIE, Falls.Topple, body, WrapMode.Hold),
    ];

    static Clip[] Standing(Physique body) =>
    [
        Bake(IDLEs[0], Tempers.Sway, body),
        Bake(IDLEs[1], Tempers.Howl, body),
        Bake(GET_BULLETs[0], Tempers.Recoil, body),
        Bake(GET_BULLETs[1], Tempers.Spin, body),
    ];

    /// <summary>
    /// The ending counts only for an act that does not loop; a looping one gets WrapMode.Loop
    /// whatever is passed.
    /// </summary>
    static Clip Bake(string name, Act act, Physique body, WrapMode ending = WrapMode.Once)
    {
        // At least 51 keys, however short the act: .3 s gives 51, 2 s gives 101. This also keeps
        // the divisor below from being zero.
        int keyCount = (int)Math.Max(act.Length * KeysPerSecond, KeysPerSecond) + 1;
        var puppet = new Puppet(body);
        var pelvis = new (float, Vector3)[keyCount];
        (float, Quaternion)[][] rotations = [.. Skeleton.Bones.Select(_ => new (float, Quaternion)[keyCount])];
        for (int key = 0; key < keyCount; key++)
        {
            // Dividing by keyCount - 1 puts the last key at the act's end, where a loop is back in
            // its first pose.
            float time = act.Length * key / (keyCount - 1);
            // Each Strike overwrites the puppet's state, so position and rotations must be read
            // before the next.
            puppet.Strike(act.PoseAt(time));
            pelvis[key] = (time, puppet.PelvisPosition);
            foreach (Bone bone in Skeleton.Bones)
            {
                // The arrays were made in the order of Skeleton.Bones, so that order must match
                // the bones' numbers.
                rotations[(int)bone][key] = (time, puppet.LocalRotation(bone));
            }
        }

        // Only the pelvis needs a position track, as the puppet poses all other bones by rotation.
        Clip clip =
            new Clip(name, act.Length, act.Loops ? WrapMode.Loop : ending).Position(Bone.Pelvis.Path(), Ease.Linear, pelvis);
        foreach (Bone bone in Skeleton.Bones)
        {
            clip.Rotation(bone.Path(), Ease.Linear, rotations[(int)bone]);
        }

        return clip;
    }
}
