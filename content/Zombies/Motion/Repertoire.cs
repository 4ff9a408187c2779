namespace Vavire.Content;

/// <summary>Which act stands behind each clip name that the rules ask for, fitted to a body.</summary>
internal static class Repertoire
{
    const float KeysPerSecond = 24;

    /// <summary>The gunner's dead are taken away after this many seconds.</summary>
    const float CorpseTime = 2;

    /// <summary>The rules play the giant's death at this speed.</summary>
    const float GiantDeathSpeed = .3f;

    public static Clip[] OfWalker(Physique body) =>
    [
        .. Standing(body),
        Bake("walk", Gaits.Grope(body), body),
        Bake("walk2", Gaits.Limp(body), body),
        Bake("walk3", Gaits.Stagger(body), body),
        Bake("run", Gaits.Sprint(body), body),
        Bake("attack", Tempers.Hammer, body),
        Bake("attack2", Tempers.Claw, body),
        Bake("baofa", Tempers.Rage, body, WrapMode.Hold),
        Bake("die", Falls.Crumple.ThenSinking(1.4f, CorpseTime), body, WrapMode.Hold),
        Bake("die2", Falls.Topple.ThenSinking(1.4f, CorpseTime), body, WrapMode.Hold),
    ];

    /// <summary>The giant walks on half a second into its roar, and falls away from the gunner rather than through the eye.</summary>
    public static Clip[] OfGiant(Physique body) =>
    [
        .. Standing(body),
        Bake("walk", Gaits.Stomp(body), body),
        Bake("attack", Tempers.Hammer.Lasting(2), body),
        Bake("attack2", Tempers.Claw.Lasting(2), body),
        Bake("baofa", Tempers.Rage.Lasting(.5f), body),
        Bake("die", Falls.Topple.ThenSinking(.85f, 1.15f).Lasting(CorpseTime * GiantDeathSpeed), body, WrapMode.Hold),
    ];

    public static Clip[] OfRider(Physique body) =>
    [
        .. Standing(body),
        Bake("h_qitiao", Boarding.Leap, body, WrapMode.Hold),
        Bake("h_zhuache", Boarding.Grab, body, WrapMode.Hold),
        Bake("h_zhuachekongxian", Boarding.Cling, body),
        Bake("h_yaoche", Boarding.Heave, body),
        Bake("h_pengzhuang2", Boarding.Scraped, body),
        Bake("h_pengzhuang", Boarding.Scraped.Mirrored(), body),
        Bake("h_guasi", Boarding.TornOff, body, WrapMode.Hold),
        Bake("h_guasi2", Boarding.TornOff.Mirrored(), body, WrapMode.Hold),
        Bake("pukong", Falls.Crumple, body, WrapMode.Hold),
        Bake("die", Boarding.Rammed, body, WrapMode.Hold),
        Bake("die2", Falls.Topple, body, WrapMode.Hold),
    ];

    static Clip[] Standing(Physique body) =>
    [
        Bake("idle", Tempers.Sway, body),
        Bake("idle2", Tempers.Howl, body),
        Bake("shanduo", Tempers.Recoil, body),
        Bake("shanduo2", Tempers.Spin, body),
    ];

    static Clip Bake(string name, Act act, Physique body, WrapMode ending = WrapMode.Once)
    {
        int keyCount = (int)Math.Max(act.Length * KeysPerSecond, KeysPerSecond) + 1;
        var puppet = new Puppet(body);
        var pelvis = new (float, Vector3)[keyCount];
        (float, Quaternion)[][] rotations = [.. Skeleton.Bones.Select(_ => new (float, Quaternion)[keyCount])];
        for (int key = 0; key < keyCount; key++)
        {
            float time = act.Length * key / (keyCount - 1);
            puppet.Strike(act.PoseAt(time));
            pelvis[key] = (time, puppet.PelvisPosition);
            foreach (Bone bone in Skeleton.Bones)
            {
                rotations[(int)bone][key] = (time, puppet.LocalRotation(bone));
            }
        }

        Clip clip = new Clip(name, act.Length, act.Loops ? WrapMode.Loop : ending).Position(Bone.Pelvis.Path(), Ease.Linear, pelvis);
        foreach (Bone bone in Skeleton.Bones)
        {
            clip.Rotation(bone.Path(), Ease.Linear, rotations[(int)bone]);
        }

        return clip;
    }
}
