/*
 * Goes from the chapters to a day and a night mission on each track, and back again through Leave,
 * which is where the next trip starts. A pilot drives through the game's Stepped event until a
 * zombie hangs on the car.
 */
namespace Vavire.Playtest;

/// <summary>The chase view at speed, on every track.</summary>
static class DriveTours
{
    const int FirstBusyMission = 20;
    const float LongestWait = 40;

    static readonly string[] TrackNames = ["canyon", "snowy-pass", "dead-city", "coast"];

    static H_Car Car => H_Car.instance;

    public static void Tracks(Playthrough game)
    {
        game.ToChapters();
        foreach (var (track, name) in TrackNames.Index())
        {
            // Track 0 gets car 1, gun 1 and heavy weapon 0; track 3 gets 4, 4 and 3.
            Profiles.Equip(car: track + 1, gun: track + 1, heavy: track);
            var driver = new HighwayPilot(PlayerSkill.Skilled);
            if (Photographer.Wants($"{name}-day"))
            {
                game.ToTrack(track, atNight: false).Snap($"{name}-day-briefing").GoIn().UntilBoarded(driver).Snap($"{name}-day");
                game.Press(Key.Shift).PlayUntil(driver.Act, () => false, seconds: 0.5f).Snap($"{name}-day-nitro").Leave();
            }
            if (Photographer.Wants($"{name}-night"))
            {
                game.ToTrack(track, atNight: true).GoIn().UntilBoarded(driver).Snap($"{name}-night").Leave();
            }
        }
    }

    /// <summary>
    /// Tracks are numbered after the G_SCENE_AMOUNTS maps in the mission data. The search starts at
    /// mission 20 and wraps round to the early ones.
    /// </summary>
    public static Playthrough ToTrack(this Playthrough game, int track, bool atNight) =>
        game.ToBriefing(Errands.MissionIn(GameController.G_SCENE_AMOUNTS + track, atNight, FirstBusyMission));

    /// <summary>Drives until a zombie has a good grip on the car.</summary>
    public static Playthrough UntilBoarded(this Playthrough game, HighwayPilot driver) => game
        .PlayUntil(driver.Act, () => Car.getHangedZombie()?.Get<H_Zombie>() is { isHanging: true }, LongestWait)
        .PlayUntil(driver.Act, () => false, seconds: 0.35f);
}
