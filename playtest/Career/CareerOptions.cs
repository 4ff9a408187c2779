namespace Vavire.Playtest;

/// <summary>Who plays what. Missions are counted from 1 here, as the game shows them.</summary>
public sealed record CareerOptions
{
    public int Seed { get; init; } = 1;

    public PlayerSkill Player { get; init; } = PlayerSkill.Skilled;

    /// <summary>The mission whose stored profile the player starts with; one past the last for a finished career.</summary>
    public int First { get; init; } = 1;

    public int Last { get; init; } = GameController.MISSION_AMOUNTS;

    /// <summary>A player who gives up on a mission goes on to the next, with that mission's stored profile.</summary>
    public bool SkipsLostMissions { get; init; }

    /// <summary>An endless mode is played once in place of the missions.</summary>
    public GameMode Mode { get; init; } = GameMode.CAREER;

    /// <summary>The player has nothing but what a new player is given, and never shops.</summary>
    public bool HasStartingEquipment { get; init; }

    /// <summary>Shows the run in a window, so many times faster than life.</summary>
    public float? WatchSpeed { get; init; }

    /// <summary>Where to store the player's profile as it is before each mission.</summary>
    public string? RecordFolder { get; init; }
}
