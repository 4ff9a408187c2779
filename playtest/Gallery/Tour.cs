/*
 * Lists the tours and plays one of them in the current process. GalleryCommand picks tours from
 * All and starts a child process for each, which finds its own through Named and calls Make. Make
 * sets the screen size, data folder and Photographer, all static, before the game starts, and then
 * runs the script. Faults gather in the album, and the result becomes the exit code.
 */
namespace Vavire.Playtest;

/// <summary>One sitting at the game, from a prepared profile. The names of its pictures begin with its own.</summary>
sealed record Tour(string Name, Action Profile, Action<Playthrough> Script, int Width = 1200, int Height = 720)
{
    /// <summary>The longest come first, so that they do not hold up the end.</summary>
    public static readonly Tour[] All =
    [
        new("map", Profiles.Veteran, FightTours.Maps),
        new("track", Profiles.Veteran, DriveTours.Tracks),
        new("weapon", Profiles.Veteran, FightTours.Weapons),
        new("tutorial", Profiles.Newcomer, TutorialTour.Play),
        new("tutorial-endless", Profiles.EndlessNewcomer, TutorialTour.Endless),
        new("zombie", Profiles.Veteran, ZombieTour.Play),
        new("fight", Profiles.Regular, MatchTours.Fight),
        new("drive", Profiles.Regular, MatchTours.Drive),
        new("garage", Profiles.Regular, GarageTour.Play),
        new("quality-high", Profiles.Veteran, QualityTour.Play, 1920, 1080),
        new("quality-middle", Profiles.Veteran, QualityTour.Play, 800, 480),
        new("quality-low", Profiles.Veteran, QualityTour.Play, 640, 384),
        new("menu", Profiles.Regular, MenuTours.Menus),
        new("online", Profiles.Regular, MenuTours.Online),
        new("sound", Profiles.Newcomer, _ => Photographer.RecordSounds()),
    ];

    /// <summary>
    /// The match is exact, and Single throws unless exactly one tour fits, so names in All must be
    /// unique.
    /// </summary>
    public static Tour Named(string name) => All.Single(tour => tour.Name == name);

    /// <summary>True if nothing was wrong.</summary>
    public bool Make(Album album)
    {
        (Screen.Width, Screen.Height) = (Width, Height);
        // These are disposed in reverse order, after the game, so the folder outlives everything
        // that is started on it.
        using var folder = new ScratchFolder();
        using var studio = new Studio();
        Photographer.Engage(studio, album, Name);
        App.DataFolder = folder.Path;
        using var online = new OnlineHost(startLink: "");
        Links.Browser = _ => true;
        try
        {
            using var game = Playthrough.Start(folder.Path, profile: Profile);
            Script(game.Answered());
        }
        catch (InvalidOperationException failure)
        {
            // A script that breaks off becomes one more fault, so those found earlier and the
            // missing assets are still reported. Other kinds of exception pass through.
            album.Faults.Add(failure.ToString());
        }
        album.Faults.AddRange(Assets.Missing.Select(asset => $"The {asset} is missing."));
        album.Faults.ForEach(fault => Console.Error.WriteLine($"{Name}: {fault}"));
        return album.Faults.Count == 0;
    }
}
