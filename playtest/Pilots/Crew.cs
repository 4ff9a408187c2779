namespace Vavire.Playtest;

/// <summary>One player for everything that needs a hand in every frame: the turret, the wheel and the tutorial.</summary>
public sealed class Crew(PlayerSkill skill, int seed = 1)
{
    readonly GunnerPilot gunner = new(skill, seed);
    readonly HighwayPilot driver = new(skill, seed);
    readonly TutorialFollower pupil = new();

    /// <summary>False on the screens between, where the script has to press the buttons.</summary>
    public static bool IsNeeded => TutorialFollower.IsAsking || GunnerPilot.IsFighting || HighwayPilot.IsDriving;

    /// <summary>Plays for so long, or until there is nothing to play.</summary>
    public Playthrough PlayFor(Playthrough game, float seconds)
    {
        float end = Time.RealNow + seconds;
        return PlayUntil(game, () => Time.RealNow >= end || !IsNeeded, float.MaxValue);
    }

    public Playthrough PlayUntil(Playthrough game, Func<bool> condition, float seconds = 900)
    {
        game.Stepped += Act;
        try
        {
            return game.Until(condition, seconds, "the crew to be done");
        }
        finally
        {
            game.Stepped -= Act;
        }
    }

    /// <summary>Takes one frame's turn.</summary>
    public void Act()
    {
        // The gunner follows the steps of a fight himself.
        gunner.Act();
        if (!GunnerPilot.IsFighting)
        {
            pupil.Act();
        }

        // A lesson can open under a finger on a key, and the key would hold its button down for good.
        if (!TutorialFollower.IsAsking)
        {
            driver.Act();
        }
        else
        {
            driver.LetGo();
        }
    }
}
