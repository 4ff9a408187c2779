namespace Vavire.Playtest;

/// <summary>A little of everything, to be seen at the screen sizes that give the three quality levels.</summary>
static class QualityTour
{
    public static void Play(Playthrough game)
    {
        Profiles.Equip(car: 1, gun: 1, heavy: 0);
        game.ToTitle().SnapScreen("title").Tap("STORY").SnapScreen("chapter");
        game.ToFight(map: 0, atNight: false).FaceTheCrowd().FireGun("fight").Leave();
        game.ToTrack(0, atNight: false).Snap("briefing").GoIn().UntilBoarded(new HighwayPilot(PlayerSkill.Skilled)).Snap("drive");
    }
}
