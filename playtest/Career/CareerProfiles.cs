using System.Text.Json;

namespace Vavire.Playtest;

/// <summary>
/// The profiles of a skilled career, a file for each chapter and a line for each mission. After a change to the tables they
/// are made anew by "career --record playtest/Career/Profiles".
/// </summary>
public static class CareerProfiles
{
    static readonly string shipped = Path.Combine(AppContext.BaseDirectory, "Career", "Profiles");

    /// <summary>The profile before a mission, counted from 1. The one past the last mission is a finished career.</summary>
    public static CareerProfile Before(int mission) => File.ReadLines(Path.Combine(shipped, FileOf(mission)))
        .Select(line => JsonSerializer.Deserialize<CareerProfile>(line, JsonSerializerOptions.Web)!)
        .Single(profile => profile.Mission == mission);

    public static void Store(string folder, IEnumerable<CareerProfile> profiles)
    {
        Directory.CreateDirectory(folder);
        foreach (var chapter in profiles.GroupBy(profile => FileOf(profile.Mission)))
        {
            var lines = chapter.Select(profile => JsonSerializer.Serialize(profile, JsonSerializerOptions.Web));
            File.WriteAllLines(Path.Combine(folder, chapter.Key), lines);
        }
    }

    static string FileOf(int mission) =>
        $"chapter-{Math.Min((mission - 1) / GameController.CHAPTER_MISSION_AMOUNTS + 1, GameController.CHAPTER_AMOUNTS)}.jsonl";
}
