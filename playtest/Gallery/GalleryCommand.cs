using System.CommandLine;
using System.Diagnostics;

namespace Vavire.Playtest;

/// <summary>Plays through everything that the game can show, and writes a picture of each thing and a file of each sound.</summary>
static class GalleryCommand
{
    /// <summary>The software renderer has threads of its own, so a tour keeps a few cores busy.</summary>
    const int CoresPerTour = 3;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures and sounds go" };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the files whose names begin with one of these, such as garage or weapon-laser",
            AllowMultipleArgumentsPerToken = true,
        };
        var tour = new Option<string>("--tour") { Hidden = true };
        var command = new Command("gallery", "Photographs the whole game, and fails on anything blank or missing. Needs a display.")
        {
            folder, only, tour,
        };
        command.SetAction(parsed =>
        {
            var album = new Album(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? []);
            return (parsed.GetValue(tour) is { } name ? Tour.Named(name).Make(album) : MakeAll(album)) ? 0 : 1;
        });
        return command;
    }

    // A process has one profile, one screen size and one window, so each tour gets a process of its own.
    static bool MakeAll(Album album)
    {
        Tour[] tours = [.. Tour.All.Where(tour => album.WantsSomeOf(tour.Name))];
        var failed = new List<string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / CoresPerTour) };
        Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(tours, loadBalance: true), options, tour =>
        {
            var clock = Stopwatch.StartNew();
            string[] arguments = [typeof(Tour).Assembly.Location, "gallery", album.Folder, "--tour", tour.Name];
            using var child = Process.Start("dotnet", arguments.Concat(album.Only.SelectMany(name => new[] { "--only", name })));
            child.WaitForExit();
            Console.WriteLine($"{tour.Name,-14}{clock.Elapsed.TotalSeconds,5:F0} s  {(child.ExitCode == 0 ? "" : "FAILED")}");
            if (child.ExitCode != 0)
            {
                lock (failed)
                {
                    failed.Add(tour.Name);
                }
            }
        });
        if (tours.Length == 0)
        {
            Console.Error.WriteLine($"Every name begins with one of: {string.Join(", ", Tour.All.Select(tour => tour.Name))}.");
        }

        return tours.Length > 0 && failed.Count == 0;
    }
}
