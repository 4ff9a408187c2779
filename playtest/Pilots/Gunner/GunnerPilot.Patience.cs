namespace Vavire.Playtest;

// A player who has fired at one zombie for long to no end tries something else.
public sealed partial class GunnerPilot
{
    /// <summary>How much later a zombie given up on is dealt with, in seconds of its cost.</summary>
    const float ShunnedSeconds = 30;

    /// <summary>When a heavy weapon got nowhere for a while, the pilot goes back to the gun for a time.</summary>
    float heavyBannedUntil;
    CollideObject? stubborn;
    float stubbornSince;
    CollideObject? shunned;
    float shunnedUntil;

    /// <summary>
    /// A player who has fired at one zombie for long to no end tries something else: the gun in place of the heavy weapon, or
    /// another zombie. What it sees is only that the zombie is still there.
    /// </summary>
    void LosePatienceWith(Plan decided)
    {
        const float HeavyPatience = 8, GunPatience = 25, Sulk = 10;
        if (decided.Target != stubborn || decided.Target is null)
            (stubborn, stubbornSince) = (decided.Target, Time.Now);
        else if (decided.UsesHeavy && Time.Now - stubbornSince > HeavyPatience)
            (heavyBannedUntil, stubbornSince) = (Time.Now + Sulk, Time.Now);
        else if (Time.Now - stubbornSince > GunPatience)
            (shunned, shunnedUntil, stubbornSince) = (decided.Target, Time.Now + Sulk, Time.Now);
    }

    float Shunning(CollideObject target) => target == shunned && Time.Now < shunnedUntil ? ShunnedSeconds : 0;
}
