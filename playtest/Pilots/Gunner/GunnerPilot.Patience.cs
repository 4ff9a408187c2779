namespace Vavire.Playtest;

// A player who has fired at one zombie for long to no end tries something else.
public sealed partial class GunnerPilot
{
    /// <summary>How much later a zombie given up on is dealt with, in seconds of its cost.</summary>
    const float ShunnedSeconds = 30;

    /// <summary>When a heavy weapon got nowhere for a while, the pilot goes back to the gun for a time.</summary>
    float heavyBannedUntil;
    Plan stubborn;
    float stubbornSince;
    CollideObject? shunned;
    float shunnedUntil;
    (int Kills, float Health) lastProgress;

    /// <summary>
    /// A player who has fired at one zombie for long to no end tries something else: the gun in place of the heavy weapon, or
    /// another zombie. What it sees of progress is the HUD's kill count and the target's health bar.
    /// </summary>
    void LosePatienceWith(Plan decided)
    {
        const float HeavyPatience = 8, GunPatience = 25, Sulk = 10;
        var progress = (TurretHud.Kills, decided.Target is Zombie zombie ? TurretView.HealthOf(zombie) : 1);
        // Only a try counts: the same target with the same weapon, fired at, and nothing to show for it.
        if (decided != stubborn || decided.Target is null || decided.HoldsFire || progress != lastProgress)
            (stubborn, stubbornSince, lastProgress) = (decided, Time.Now, progress);
        else if (decided.UsesHeavy && Time.Now - stubbornSince > HeavyPatience)
            (heavyBannedUntil, stubbornSince) = (Time.Now + Sulk, Time.Now);
        else if (Time.Now - stubbornSince > GunPatience)
            (shunned, shunnedUntil, stubbornSince) = (decided.Target, Time.Now + Sulk, Time.Now);
    }

    float Shunning(CollideObject target) => target == shunned && Time.Now < shunnedUntil ? ShunnedSeconds : 0;
}
